/*
 * Offers one march as a calm and a driving song. Compose builds three sections of eight bars for
 * both, with the flag choosing the drums, the accompaniment patterns and the first lead; the
 * driving version then repeats the second strain with fuller forces. Tuba and Horns divide the
 * accompaniment between them, so their patterns have to be changed as a pair.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>Aerobo's cloud tops: a brisk march in C major, with a trio in F.</summary>
internal static class BrassAndFeathers
{
    private const string StrainChords = "C C F C Am D7 G G7";
    /// <summary>
    /// A comma splits one bar between two chords: C,Am gives each of them eight steps. The eleven
    /// chords therefore fill eight bars, to match the eight bars of Return.
    /// </summary>
    private const string ReturnChords = "C E7 F Fm C,Am Dm,G7 C C,G7";

    private const string Strain = """
        G4:3 C5:1 E5:2 G5 E5:4 C5 | D5:3 E5:1 C5:2 E5 G5:8 | A5:3 G5:1 F5:2 A5 C6:4 A5 | G5:3 F5:1 E5:2 D5 E5:6 r:2 |
        A4:3 C5:1 E5:2 A5 E5:4 C5 | D5:3 E5:1 F#5:2 A5 C6:4 A5 | B5:3 A5:1 G5:2 D5 G5:6 r:2 | F5:2 r D5 r B4 r G4 r
        """;

    private const string Return = """
        G4:3 C5:1 E5:2 G5 E5:4 C5 | B4:3 D5:1 E5:2 G#5 B5:8 | A5:3 G5:1 F5:2 A5 C6:8 | C6:3 Bb5:1 Ab5:2 G5 F5:6 r:2 |
        E5:3 F5:1 G5:4 A5:3 B5:1 C6:4 | D6:3 A5:1 F5:4 G5:3 A5:1 B5:4 | C6:4 G5:2 E5 C5:4 r | r:12 B4:2 D5
        """;

    private const string Trio = """
        A5:8 C6:6 A5:2 | F5:12 G5:2 A5 | Bb5:8 D6:6 Bb5:2 | A5:12 r:4 |
        G5:6 A5:2 Bb5:4 D6 | C6:6 A5:2 F5:8 | F5:4 A5 D6 C6 | B5:8 G5:4 r
        """;

    private static readonly Instrument Trumpet = new(Timbres.Brass, 0) { Pan = 0.1, Hall = 0.35 };
    private static readonly Instrument Horns = new(Timbres.Brass.LowPass(1300), -6, "G3") { Wide = true, Hall = 0.35 };
    private static readonly Instrument Tuba = new(Timbres.Brass.Unison(1, 0).LowPass(420).Plus(Patch.Sine, -3), -2, "A1");
    private static readonly Instrument Clockwork = new(Timbres.Clank.Decay(0.04), -19, "E6") { Pan = -0.5 };

    private static readonly Instrument SideDrum =
        new(Patch.Noise.BandPass(3200, 0.6).Decay(0.13).Plus(Patch.Sine.Decay(0.06), -7), -7, "B3") { Pan = 0.2, Hall = 0.3 };

    public static Song Calm { get; } = new(112, 24, () => Compose(driving: false)) { HallSeconds = 1.7 };
    /// <summary>
    /// 32 bars against 24, for the closing eight-bar section.
    /// </summary>
    public static Song Driving { get; } = new(138, 32, () => Compose(driving: true)) { HallSeconds = 1.7 };

    private static Section[] Compose(bool driving)
    {
        var drums = driving
            ? Together(Kick.Beats("X..."), SideDrum.Beats("x.oo X.oo x.oo Xoxo"), OpenHat.Beats("..x."), Crash.Opens())
            : Together(SoftKick.Beats("X......."), SideDrum.Beats("o... x.oo o... x.o."), Clockwork.Beats("X.x."));
        // Driving, the tuba plays on steps 1, 5, 9 and 13 and the horns on 3, 7, 11 and 15. Calm,
        // the same exchange runs at half the rate: tuba on 1 and 9, horns on 5 and 13.
        var oomPah = driving
            ? Together(Tuba.Follows("1-..v-.."), Horns.Follows("..x."))
            : Together(Tuba.Follows("1--.....v--....."), Horns.Follows("....x-.."));
        Section[] tune =
        [
            new(StrainChords, drums, oomPah, (driving ? Trumpet : Flute).Sings(Strain), SideDrum.Fills("ooxxxxXX")),
            new(ReturnChords, drums, oomPah, Trumpet.Sings(Return), Sparkle.Sings(Return, 1), SideDrum.Fills("X.xxX.xxX.X.X...")),
            new("F F Bb F Gm F Dm G7", drums, Tuba.Follows("1--.3--.5--.3--."), Sustained, Flute.Sings(Trio),
                Sparkle.Follows("1.3.5.8.")),
        ];
        // Takes SustainedHalves because ReturnChords changes harmony within some bars, which a pad
        // struck once a bar would miss. Only the driving version plays this line.
        var tutti = Together(drums, oomPah, SustainedHalves, Trumpet.Sings(Return), Horns.Sings(Return, -1), TomFill);
        return driving ? [.. tune, new(ReturnChords, tutti)] : tune;
    }
}
