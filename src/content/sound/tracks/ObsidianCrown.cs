/*
 * Builds a 28-bar song in four sections: a four-bar opening, a verse, a contrasting middle, and
 * the verse again with ripple and Anthem added. Compose keeps drums and riff as reusable lines,
 * leaves both out of the middle section and brings them back for the end. There is a single
 * version, so Compose takes no flag.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>The boss: a grinding riff in E minor that keeps leaning on the note above.</summary>
internal static class ObsidianCrown
{
    /// <summary>
    /// F in bar three lies a semitone above E; the first bar of Threat makes the same move with E5
    /// F5 E5.
    /// </summary>
    private const string ThreatChords = "Em Em F Em Em Em C B";

    private const string Threat = """
        E5:6 F5:2 E5:4 B4 | G5:3 F#5 E5:2 Bb5:4 B5 | C6:6 A5:2 F5:4 A5 | B5:12 r:4 |
        E5:6 F5:2 E5:4 B4 | G5:3 A5 B5:2 E6:8 | E6:3 C6 G5:2 E5:4 G5 | F#5:8 D#5
        """;

    private const string Defiance = """
        A5:3 C6 E6:6 D6:2 C6 | B5:6 G5:2 E5:8 | A5:3 C6 F6:6 E6:2 C6 | B5:12 r:4 |
        G5:3 C6 E6:6 D6:2 C6 | A5:3 D6 F#6:6 E6:2 D6 | E6:8 F#6 | D#6:8 B5
        """;

    private static readonly Instrument Riff =
        new(Patch.Saw.Unison(2, 14).Held(0.003, 0.05, 0.7).LowPass(900).Snap(1.3, 0.1).Drive(4), -6, "E2") { Wide = true };

    private static readonly Instrument Horns = new(Timbres.Brass, 0) { Wide = true, Hall = 0.4 };

    public static Song Song { get; } = new(156, 28, Compose);

    private static Section[] Compose()
    {
        // Crash and tom fill are included, so sections that use this line do not name them.
        var drums = Together(Kick.Beats("X..xX.x.X..xX.x."), Snare.Beats("....X..."), Hat.Beats("Xoxo"), Crash.Opens(), TomFill);
        // Riff and bass share their rhythm for three beats; in the fourth the riff holds two
        // longer notes over the bass's unchanged figure.
        var riff = Together(Riff.Follows("1.11 8.11 5.11 8-5-"), SawBass.Follows("1.11"));
        var ripple = Arpeggio.Follows("8c8a 85a5");
        return
        [
            new("Em Em F F", Crash.Opens(), Kick.Beats("X..."), LowTom.Beats("..xx"), riff, BuildUp),
            new(ThreatChords, drums, riff, Sustained, Horns.Sings(Threat, -1)),
            new("Am Em F Em C D Bsus4 B", Crash.Opens(), FourOnTheFloor, SawBass.Follows("1188"), Sustained, ripple,
                Anthem.Sings(Defiance, -1), Sparkle.Sings(Defiance), BuildUp),
            new(ThreatChords, drums, riff, ripple, Anthem.Sings(Threat), Horns.Sings(Threat, -1)),
        ];
    }
}
