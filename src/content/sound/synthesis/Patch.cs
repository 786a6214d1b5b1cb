namespace Zyrona.Content.Sound.Synthesis;

internal enum Waveform { Sine, Triangle, Saw, Square, Pulse, Noise }

/// <summary>A value that starts at an amount and has all but died away after some seconds.</summary>
internal readonly record struct Fall(double Amount, double Seconds)
{
    public double At(double time) => Amount == 0 ? 0 : Amount * Math.Exp(-4.6 * time / Seconds);
}

/// <summary>A slow sine that moves pitch, level or brightness.</summary>
internal readonly record struct Wobble(double Rate, double Depth)
{
    public double At(double time) => Depth == 0 ? 0 : Depth * Math.Sin(Math.Tau * Rate * time);
}

/// <summary>A second patch that sounds along with the first, at a multiple of its frequency.</summary>
internal sealed record Layer(Patch Patch, double Decibels, double Ratio);

/// <summary>
/// How one note sounds. Start from a waveform and describe it: <c>Saw.Decay(0.2).Bend(12, 0.1).LowPass(900)</c>.
/// Times are seconds, pitches semitones, filter movements octaves. Every note is levelled, so a patch has no volume.
/// </summary>
internal sealed record Patch(Waveform Waveform)
{
    public static Patch Sine { get; } = new(Waveform.Sine);
    public static Patch Triangle { get; } = new(Waveform.Triangle);
    public static Patch Saw { get; } = new(Waveform.Saw);
    public static Patch Square { get; } = new(Waveform.Square);
    public static Patch Pulse { get; } = new(Waveform.Pulse);
    public static Patch Noise { get; } = new(Waveform.Noise);

    public Envelope Envelope { get; private init; } = new(0.004, 1, 1, 0.04);
    public int Oscillators { get; private init; } = 1;
    public double DetuneCents { get; private init; }
    public Fall PitchFall { get; private init; }
    public double PitchSlide { get; private init; }
    public Wobble PitchWobble { get; private init; }
    public Wobble LevelWobble { get; private init; }
    public double FmRatio { get; private init; }
    public Fall FmDepth { get; private init; }
    public FilterKind? FilterKind { get; private init; }
    public double Cutoff { get; private init; }
    public double Resonance { get; private init; }
    public Fall CutoffFall { get; private init; }
    public double CutoffSlide { get; private init; }
    public Wobble CutoffWobble { get; private init; }
    public double Saturation { get; private init; }
    public IReadOnlyList<Layer> Layers { get; private init; } = [];

    /// <summary>A struck note, which dies away however long it is held.</summary>
    public Patch Decay(double seconds, double attack = 0.002) => this with { Envelope = new(attack, seconds, 0, 0) };

    /// <summary>A note that lasts as long as it is held.</summary>
    public Patch Held(double attack, double release, double sustain = 1, double decay = 0.4) =>
        this with { Envelope = new(attack, decay, sustain, release) };

    public Patch Unison(int oscillators, double cents) => this with { Oscillators = oscillators, DetuneCents = cents };

    /// <summary>Starts off pitch and snaps to the note.</summary>
    public Patch Bend(double from, double seconds) => this with { PitchFall = new(from, seconds) };

    /// <summary>Leaves the note evenly over its whole length.</summary>
    public Patch Slide(double by) => this with { PitchSlide = by };

    public Patch Vibrato(double rate, double semitones) => this with { PitchWobble = new(rate, semitones) };

    public Patch Tremolo(double rate, double depth = 1) => this with { LevelWobble = new(rate, depth) };

    /// <summary>Modulates a sine with another; whole ratios sound like reeds and strings, the rest like metal.</summary>
    public Patch Fm(double ratio, double depth, double seconds = double.PositiveInfinity) =>
        this with { FmRatio = ratio, FmDepth = new(depth, seconds) };

    public Patch LowPass(double hertz, double resonance = 0.7) =>
        this with { FilterKind = Synthesis.FilterKind.LowPass, Cutoff = hertz, Resonance = resonance };

    public Patch BandPass(double hertz, double resonance = 1) =>
        this with { FilterKind = Synthesis.FilterKind.BandPass, Cutoff = hertz, Resonance = resonance };

    /// <summary>Starts with the filter this far open and lets it snap shut.</summary>
    public Patch Snap(double octaves, double seconds) => this with { CutoffFall = new(octaves, seconds) };

    /// <summary>Moves the filter evenly over the note's whole length.</summary>
    public Patch Sweep(double octaves) => this with { CutoffSlide = octaves };

    public Patch Wah(double rate, double octaves) => this with { CutoffWobble = new(rate, octaves) };

    public Patch Drive(double amount) => this with { Saturation = amount };

    public Patch Plus(Patch other, double decibels, double ratio = 1) =>
        this with { Layers = [.. Layers, new Layer(other, decibels, ratio)] };
}
