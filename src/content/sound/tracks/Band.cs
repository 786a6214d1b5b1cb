/*
 * Holds the instruments, drum figures and sustained pads that the track classes import with using
 * static. The instruments are created once and shared, so a change to one is heard in each track
 * that plays it. The lines are functions from a section to its notes and are made afresh at each
 * access. Together merges such functions into one, which can itself be nested in another; it calls
 * its parts only when the notes for a section are read.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Synthesis.Patch;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>The instruments and drum figures that the tracks share. A lead plays at 0 dB.</summary>
internal static class Band
{
    /// <summary>
    /// A note name is given to drums with a tonal part; those made of noise alone, such as Clap,
    /// Hat and Crash, go without one.
    /// </summary>
    public static Instrument Kick { get; } = new(Timbres.Thump(0.3).Plus(Timbres.Click, -20), 0, "G1") { Pumping = true };
    public static Instrument SoftKick { get; } = new(Sine.Decay(0.28).Bend(17, 0.09), -3, "G1") { Pumping = true };

    public static Instrument Snare { get; } =
        new(Noise.BandPass(2600, 0.5).Decay(0.22).Plus(Sine.Decay(0.12).Bend(7, 0.04), -3), -4, "G3") { Hall = 0.3 };

    public static Instrument Clap { get; } =
        new(Noise.BandPass(1500, 1.2).Decay(0.17).Tremolo(85, 0.7), -7) { Hall = 0.5, Wide = true };

    public static Instrument Rim { get; } = new(Timbres.Clank.Decay(0.05).Plus(Timbres.Click, -3), -13, "A4") { Hall = 0.6 };
    public static Instrument Hat { get; } = new(Noise.BandPass(9000, 1.4).Decay(0.05, 0.001), -14) { Pan = 0.3 };
    public static Instrument OpenHat { get; } = new(Noise.BandPass(8500, 1.4).Decay(0.22), -14) { Pan = -0.25 };
    public static Instrument Shaker { get; } = new(Noise.BandPass(6500, 1.5).Decay(0.06, 0.012), -16) { Pan = -0.4 };
    public static Instrument Crash { get; } = new(Noise.BandPass(6000, 0.7).Decay(2.4), -11) { Wide = true, Hall = 0.3 };
    public static Instrument HighTom { get; } = new(Timbres.Thump(0.25), -5, "D3") { Pan = -0.35, Hall = 0.3 };
    public static Instrument LowTom { get; } = new(Timbres.Thump(0.35), -4, "G2") { Pan = 0.35, Hall = 0.3 };

    public static Instrument Riser { get; } =
        new(Noise.Held(1.5, 0.1).BandPass(500, 2).Sweep(3.4), -11) { Wide = true, Hall = 0.5 };

    public static Instrument Pad { get; } = new(Timbres.Strings, -6, "G3") { Wide = true, Ducked = true, Hall = 0.5 };
    public static Instrument Arpeggio { get; } = new(Timbres.Pluck, -9, "E3") { Wide = true, Ducked = true, Echo = 0.45 };
    public static Instrument Bells { get; } = new(Timbres.Bell, -2) { Pan = 0.1, Hall = 0.55, Echo = 0.35 };
    public static Instrument Sparkle { get; } = new(Timbres.Chime, -11, "E4") { Pan = -0.35, Hall = 0.5, Echo = 0.5 };
    public static Instrument Keys { get; } = new(Timbres.Keys, -6, "A3") { Pan = -0.2, Hall = 0.35 };
    public static Instrument Anthem { get; } = new(Timbres.Anthem, -1) { Wide = true, Hall = 0.35, Echo = 0.3 };
    public static Instrument Flute { get; } = new(Timbres.Flute, -2) { Pan = 0.1, Hall = 0.45, Echo = 0.25 };

    public static Instrument SawBass { get; } = new(
        Saw.Held(0.003, 0.04, 0.7, 0.2).LowPass(380, 1.3).Snap(2.2, 0.16).Plus(Sine, -5), -3, "E1")
    { Ducked = true };

    public static Instrument RoundBass { get; } =
        new(Triangle.Held(0.008, 0.1, 0.6, 1).Plus(Sine, -6, 2), -4, "A1") { Ducked = true };

    /// <summary>Stands in for a line that one arrangement leaves out.</summary>
    public static Line Rest => _ => [];

    /// <summary>
    /// Struck on the first of 16 steps and held for the rest, so each bar takes up its own chord.
    /// </summary>
    public static Line Sustained => Pad.Follows("x---------------");

    /// <summary>Sustained chords for sections that change harmony within the bar.</summary>
    public static Line SustainedHalves => Pad.Follows("x-------");

    /// <summary>
    /// Patterns shorter than a bar repeat to fill it: the kick's four steps give strokes on 1, 5, 9
    /// and 13, and the snare's eight give 5 and 13.
    /// </summary>
    public static Line FourOnTheFloor => Together(
        Kick.Beats("X..."), Snare.Beats("....X..."), Hat.Beats("xo.o"), OpenHat.Beats("..x."));

    /// <summary>
    /// The high tom's four trailing rests leave the last beat to the low tom's four steps, so the
    /// second drum answers the first.
    /// </summary>
    public static Line TomFill => Together(HighTom.Fills("X.xx...."), LowTom.Fills("X.xX"));

    /// <summary>
    /// The snare's 32 steps cover two bars, sounding on every second step in the first and on each
    /// step in the second. The riser's 16 steps cover one bar.
    /// </summary>
    public static Line BuildUp => Together(Snare.Fills("o.o.o.o.o.o.x.x.xoxoxxxxxxxxXXXX"), Riser.Fills("X---------------"));

    /// <summary>Several lines as one, such as a drum kit's groove.</summary>
    public static Line Together(params Line[] lines) => section => lines.SelectMany(line => line(section));
}
