/*
 * Offers one tune as a calm and a faster driving song, both built by Compose and told apart by its
 * flag. The flag picks the drums, bass and pulse patterns and one lead, while the shared sections
 * keep their chords and melodies. A line is a function of the section it is given, so one variable
 * can serve several sections with different chords.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>Frostel's ice: bells over a pulse, in E minor and G major.</summary>
internal static class AuroraGlass
{
    private const string VerseChords = "Em Cmaj7 G D Em Cmaj7 Am7 Bm";

    private const string Verse = """
        B5:4 E6:2 B5 G5:4 F#5:2 G5 | E5:6 G5:2 B5:8 | D6:4 B5:2 G5 D5:4 G5:2 B5 | A5:12 F#5:4 |
        B5:4 E6:2 B5 G5:4 A5:2 B5 | E6:6 D6:2 B5:8 | C6:4 B5:2 A5 E5:4 G5:2 A5 | F#5:12 r:4
        """;

    /// <summary>
    /// The E6 ending bar seven is the fourth of Bsus4 and falls to D#6 on B in the last bar.
    /// </summary>
    private const string Chorus = """
        G5:3 C6 E6:6 D6:2 C6 | F#5:3 A5 D6:6 C6:2 A5 | B5:3 D6 G6:6 F#6:2 D6 | E6:8 B5 |
        A5:3 C6 E6:6 D6:2 C6 | G5:3 C6 E6:6 G6:4 | F#6:8 E6 | D#6:8 B5
        """;

    private static readonly Instrument Pulse = new(
        Patch.Pulse.Unison(2, 8).Decay(0.22).LowPass(800, 1.5).Snap(1.3, 0.12), -7, "G3")
    { Wide = true, Ducked = true, Hall = 0.3 };

    private static readonly Instrument Icicles = new(Timbres.Glass, -15, "C5") { Pan = 0.5, Hall = 0.7, Echo = 0.6 };

    public static Song Calm { get; } = new(108, 24, () => Compose(driving: false)) { HallSeconds = 3.2 };
    /// <summary>
    /// Four bars longer than Calm, for the opening section that only this version gets: 4+8+8+8.
    /// </summary>
    public static Song Driving { get; } = new(136, 28, () => Compose(driving: true)) { HallSeconds = 2.6 };

    private static Section[] Compose(bool driving)
    {
        // Half time under the bells, so that the pulse carries the speed.
        var shimmer = Together(Hat.Beats("x.o."), Shaker.Beats("xoXo"));
        var drums = driving
            ? Together(Kick.Beats("X.........X....."), Clap.Beats("........X......."), shimmer, Crash.Opens(), TomFill)
            : Together(SoftKick.Beats("X......."), Shaker.Beats("xoXo"));
        // The driving bass strikes on steps 1, 4, 7, 9, 12 and 15 of the bar, a 3+3+2 grouping
        // twice over; the calm one strikes on every second step.
        var bass = driving ? RoundBass.Follows("1..1..1.1..1..8.") : RoundBass.Follows("1-1-");
        var ground = Together(bass, Sustained, Pulse.Follows(driving ? "x.xx" : "x."));
        var icicles = Icicles.Follows("8..5 ..a. .8.. 5.3.");
        Section[] tune =
        [
            new(VerseChords, drums, ground, Bells.Sings(Verse)),
            new("C D G Em Am C Bsus4 B", drums, ground, Clap.Beats("....x..."), Bells.Sings(Chorus),
                (driving ? Anthem : Flute).Sings(Chorus, -1)),
            new(VerseChords, drums, ground, icicles, Flute.Sings(Verse, -1), Sparkle.Sings(Verse)),
        ];
        return driving ? [new("Em Em Cmaj7 D", Kick.Beats("X..."), shimmer, ground, icicles, BuildUp), .. tune] : tune;
    }
}
