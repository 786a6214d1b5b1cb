using static Zyrona.Content.Sound.Synthesis.Patch;

namespace Zyrona.Content.Sound.Synthesis;

/// <summary>The patches that effects and music share, which is what makes them sound like one game.</summary>
internal static class Timbres
{
    public static Patch Chime { get; } = Sine.Fm(2, 1.1, 0.25).Decay(0.45).Plus(Sine.Decay(0.12), -17, 4);
    public static Patch Bell { get; } = Sine.Fm(3.5, 1.0, 0.7).Decay(1.5).Plus(Sine.Decay(0.9), -10, 2.003);
    public static Patch Glass { get; } = Sine.Decay(0.3).Plus(Sine.Decay(0.16), -8, 2.76).Plus(Sine.Decay(0.06), -18, 4.1);
    public static Patch Marimba { get; } = Sine.Decay(0.45).Plus(Sine.Decay(0.09), -11, 4);
    public static Patch Blip { get; } = Sine.Fm(1, 1.2, 0.06).Decay(0.09);
    public static Patch Pluck { get; } = Saw.Unison(2, 7).Decay(0.4).LowPass(900, 1.2).Snap(2.4, 0.25);
    public static Patch Keys { get; } = Sine.Fm(1, 1.7, 1.4).Held(0.003, 0.25, 0.3, 1.6).Plus(Sine.Decay(0.15), -22, 7);
    public static Patch Brass { get; } = Saw.Unison(3, 7).Held(0.025, 0.16, 0.75).Bend(-0.7, 0.08).LowPass(2600).Snap(-2, 0.14);
    public static Patch Anthem { get; } = Saw.Unison(5, 16).Held(0.006, 0.4, 0.65).LowPass(3000).Snap(1.2, 0.5);
    public static Patch Flute { get; } = Sine.Fm(1, 0.7).Held(0.035, 0.16, 0.8).Vibrato(5.2, 0.11);
    public static Patch Strings { get; } = Saw.Unison(3, 12).Held(0.3, 0.9).LowPass(1900);
    public static Patch Bubble { get; } = Sine.Decay(0.1, 0.004).Slide(14);
    public static Patch Clank { get; } = Sine.Fm(1.41, 3, 0.12).Decay(0.2);
    public static Patch Click { get; } = Noise.BandPass(2600, 2).Decay(0.02, 0.0006);
    public static Patch Crackle { get; } = Noise.BandPass(1500).Decay(0.035, 0.0006);
    public static Patch Growl { get; } = Saw.Unison(3, 28).Held(0.06, 0.6).LowPass(520, 2).Drive(3);

    /// <summary>A tone that drops onto its note.</summary>
    public static Patch Zap(double seconds) => Sine.Fm(1, 0.9, seconds * 2).Decay(seconds).Bend(14, seconds * 1.8);

    /// <summary>The low punch under a drum or a blast.</summary>
    public static Patch Thump(double seconds) => Sine.Decay(seconds).Bend(22, Math.Min(seconds * 0.4, 0.25)).Drive(1.4);

    /// <summary>A blast of noise that darkens to <paramref name="hertz"/> as it dies.</summary>
    public static Patch Blast(double seconds, double hertz) =>
        Noise.Decay(seconds).LowPass(hertz, 0.9).Snap(3, seconds * 1.7).Drive(3);

    /// <summary>Air that swells and passes.</summary>
    public static Patch Whoosh(double seconds, double hertz, double octaves) =>
        Noise.Decay(seconds * 0.6, seconds * 0.35).BandPass(hertz, 1.8).Sweep(octaves);

    /// <summary>A tone that swells and climbs for its whole length.</summary>
    public static Patch Charge(double seconds, double semitones) =>
        Saw.Unison(3, 18).Decay(0.12, seconds).Slide(semitones).LowPass(500, 2).Sweep(2.6);
}
