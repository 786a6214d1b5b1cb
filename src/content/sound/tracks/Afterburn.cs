/*
 * Composes a 40-bar song from patterns and melodies written as text. Song receives Compose as a
 * delegate; Compose turns the text into lines, each a function of its section, and groups them
 * under a chord progression that sets the section's length. The drums and pads shared with other
 * tracks come from Band.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>The run: driving synths in A minor.</summary>
internal static class Afterburn
{
    private const string VerseChords = "Am F C G Am F G E";
    private const string ChorusChords = "F G Em Am Dm G C E";

    /// <summary>
    /// Each bar adds up to 16 steps, and a note without a length keeps the one before it: A4:3 E5
    /// A5:4 G5:2 E5 G5 is 3+3+4+2+2+2. The eight bars pair with the eight VerseChords.
    /// </summary>
    private const string Verse = """
        A4:3 E5 A5:4 G5:2 E5 G5 | A5:3 F5 C5:6 D5:2 F5 | E5:3 G5 C6:4 B5:2 G5 E5 | D5:10 r:2 B4 G4 |
        A4:3 E5 A5:4 G5:2 A5 B5 | C6:3 A5 F5:6 G5:2 A5 | B5:3 G5 D5:4 G5:2 A5 B5 | G#5:6 B5:2 E5:6 r:2
        """;

    private const string Chorus = """
        C6:6 A5:2 C6 D6:4 C6:2 | B5:6 G5:2 D5:6 r:2 | B5:6 G5:2 B5 C6:4 B5:2 | A5:6 E5:2 C5:4 D5:2 E5 |
        F5:6 A5:2 D6:4 C6:2 A5 | B5:6 D6:2 G5:4 A5:2 B5 | C6:3 B5 C6:2 E6:4 D6:2 C6 | B5:8 G#5:4 E5
        """;

    /// <summary>
    /// A5 in bar seven is the suspended fourth of Esus4, and G#5 resolves it on E, so chords and
    /// notes have to change together.
    /// </summary>
    private const string Bridge = """
        F5:6 E5:2 D5:4 A5 | E5:12 C5:4 | F5:6 G5:2 A5:4 C6 | G5:12 E5:4 |
        F5:6 E5:2 D5:4 A5 | C6:6 B5:2 A5:8 | A5:8 B5 | G#5:16
        """;

    private static readonly Instrument Lead = new(
        Patch.Pulse.Unison(2, 6).Held(0.005, 0.12, 0.7).Vibrato(5.5, 0.08).LowPass(2200, 1.1).Snap(1, 0.25), -1)
    { Hall = 0.25, Echo = 0.35 };

    private static readonly Instrument Stabs = new(Timbres.Pluck, -7, "A3") { Wide = true, Hall = 0.3, Echo = 0.3 };

    /// <summary>
    /// The 40 is the sum of the sections' bars, 4+8+8+8+8+4, at one bar to a chord.
    /// </summary>
    public static Song Song { get; } = new(140, 40, Compose);

    private static Section[] Compose()
    {
        var gallop = SawBass.Follows("1.81 1.81 1.81 1858");
        var octaves = SawBass.Follows("1188");
        var ripple = Arpeggio.Follows("158a 58a8 c8a5 8a85");
        var stabs = Stabs.Follows("x..x ..x. ..x. .x..");
        var chorus = Together(FourOnTheFloor, Clap.Beats("....X..."), Crash.Opens(), octaves, Sustained, ripple, TomFill,
            Anthem.Sings(Chorus, -1), Lead.Sings(Chorus));
        // FourOnTheFloor has no crash of its own, so sections add Crash.Opens; the chorus line has
        // it folded in.
        return
        [
            new("Am Am F G", Crash.Opens(), Kick.Beats("X..."), Hat.Beats("xoXo"), gallop, ripple, stabs, BuildUp),
            new(VerseChords, Crash.Opens(), FourOnTheFloor, gallop, stabs, Sustained, Lead.Sings(Verse), TomFill),
            new(ChorusChords, chorus),
            new("Dm Am F C Dm Am Esus4 E", Crash.Opens(), SoftKick.Beats("X.........x....."), Clap.Beats("........X......."),
                Hat.Beats("x.o."), RoundBass.Follows("1---------1---5-"), Sustained, ripple, Bells.Sings(Bridge), BuildUp),
            new(VerseChords, Crash.Opens(), FourOnTheFloor, gallop, ripple, Sustained, Anthem.Sings(Verse),
                Sparkle.Follows("..8. ..c. ..a. .8.5"), TomFill),
            new("F G F E", Crash.Opens(), FourOnTheFloor, octaves, Sustained, stabs, TomFill,
                Lead.Sings("C6:3 A5 F5:2 C6:3 A5 F5:2 | D6:3 B5 G5:2 D6:3 B5 G5:2 | C6:3 D6 E6:2 F6:4 C6 | E6:8 B5:4 G#5")),
        ];
    }
}
