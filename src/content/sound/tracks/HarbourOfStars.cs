/*
 * Builds the 24-bar menu song from three sections of eight bars. Compose layers chords, bass,
 * drums and melody, and hands the tune from Glow to the Anthem to the Flute. The last section
 * returns to the verse and its chords with a busier bass, and with Keys in place of the ripple.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>The menu: wide and hopeful, with an engine idling under it.</summary>
internal static class HarbourOfStars
{
    private const string VerseChords = "Am7 Fmaj7 C G Am7 Fmaj7 Dm7 Em7";

    /// <summary>
    /// A rest is counted like a note and passes its length on: C5:10 r:2 D5 E5 is 10+2+2+2, a full
    /// bar of 16.
    /// </summary>
    private const string Verse = """
        A4:3 E5 A5:6 G5:2 E5 | C5:10 r:2 D5 E5 | G5:3 E5 G5:6 A5:2 E5 | D5:12 r:4 |
        A4:3 E5 A5:6 B5:2 C6 | A5:10 r:2 G5 E5 | F5:3 E5 D5:6 C5:2 D5 | E5:12 r:4
        """;

    private const string Chorus = """
        A5:6 C6 E6:4 | D6:6 B5 G5:4 | G5:6 B5 D6:4 | C6:6 B5:2 A5:8 |
        F5:6 A5 C6:4 | B5:6 D6 G5:4 | A5:4 C6 E6 C6 | B5:12 r:4
        """;

    /// <summary>A soft synth lead, so that the menu already sounds like the run and not like the ice's bells.</summary>
    private static readonly Instrument Glow = new(
        Patch.Saw.Unison(2, 9).Held(0.03, 0.35, 0.8).Vibrato(5, 0.1).LowPass(1500, 1.2).Snap(0.6, 0.3), -2)
    { Pan = 0.1, Hall = 0.45, Echo = 0.4 };

    public static Song Song { get; } = new(100, 24, Compose) { HallSeconds = 3 };

    private static Section[] Compose()
    {
        var ripple = Arpeggio.Follows("1.5. 8.5a ..8. 5.8.");
        // Only the last section plays this bass; the first has a sparser figure, and the chorus
        // uses SawBass.
        var bass = RoundBass.Follows("1-----1-..1---5-");
        var groove = Together(SoftKick.Beats("X.....x...X....."), Shaker.Beats("xoXo"));
        return
        [
            new(VerseChords, Sustained, ripple, RoundBass.Follows("1-----------1---"), SoftKick.Beats("X.........x....."),
                Shaker.Beats("..x."), Glow.Sings(Verse), Riser.Fills("x---------------")),
            new("Fmaj7 G Em7 Am7 Dm7 G Fmaj7 G", Crash.Opens(), Sustained, ripple, groove, Clap.Beats("....x..."),
                Hat.Beats("x.o."), SawBass.Follows("1-1-"), Anthem.Sings(Chorus, -1), Sparkle.Sings(Chorus)),
            new(VerseChords, Sustained, bass, groove, Rim.Beats("....X..."), Keys.Follows("x-----x---..x---"),
                Flute.Sings(Verse), Sparkle.Follows("........ ..8.a.c.")),
        ];
    }
}
