using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Effects;

/// <summary>The mono track on which an effect is laid down, layer by layer. Gains are decibels between the layers.</summary>
/// <param name="seconds">The length of the finished effect.</param>
/// <param name="take">Takes differ in their noise and a little in pitch, which makes the variations of one effect.</param>
internal sealed class Tape(double seconds, int take, bool loops)
{
    private const double LoopOverhang = 1.5;
    private const double DroneCrossfade = 0.25;
    private const float Ceiling = 0.7f;

    private static readonly double[] TakeSemitones = [0, 1.4, -1.6, 2.6];

    private readonly float[] samples = new float[Signal.Count(loops ? seconds + LoopOverhang : seconds)];
    private readonly double size = double.Exp2(TakeSemitones[take] / 12);
    private int seed = take * 1000;

    public Tape Tone(Patch patch, Pitch pitch, double at = 0, double gain = 0, double hold = 0.1)
    {
        Signal.Mix(Voice.Render(patch, pitch.Hertz, hold, seed += 10, size), samples, Signal.Count(at), Signal.Gain(gain));
        return this;
    }

    /// <summary>Plays a patch whose pitch does not matter.</summary>
    public Tape Burst(Patch patch, double at = 0, double gain = 0, double hold = 0.1) => Tone(patch, 100, at, gain, hold);

    /// <summary>Plays notes such as "C5 E5 . G5+C6", one to a step; a dot rests, a plus makes a chord.</summary>
    public Tape Notes(Patch patch, string notes, double step = 0, double at = 0, double gain = 0, double? hold = null)
    {
        foreach (var chord in notes.Split(' '))
        {
            var pitches = chord == "." ? [] : chord.Split('+');
            foreach (var pitch in pitches)
            {
                Tone(patch, pitch, at, gain - 10 * Math.Log10(pitches.Length), hold ?? step * 0.85);
            }

            at += step;
        }

        return this;
    }

    /// <summary>Repeats a note evenly, each time <paramref name="rise"/> semitones higher.</summary>
    public Tape Run(Patch patch, Pitch pitch, int count, double step, double rise = 0, double at = 0, double gain = 0)
    {
        for (var i = 0; i < count; i++)
        {
            Tone(patch, pitch.Up(i * rise), at + i * step, gain, step / 2);
        }

        return this;
    }

    /// <summary>Strews notes within half an octave of a pitch: debris, sparks, bubbles. Outside a loop they die down.</summary>
    public Tape Scatter(Patch patch, Pitch pitch, int count, double over, double at = 0, double gain = 0)
    {
        var chance = new NoiseSource(seed + 7);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + chance.NextFraction()) / count;
            var softer = 5 * chance.NextFraction() + (loops ? 0 : 14 * progress);
            Tone(patch, pitch.Up(6 * chance.Next()), at + over * progress, gain - softer);
        }

        return this;
    }

    /// <summary>Holds a note all the way round a loop. Its wobbles should fit the loop a whole number of times.</summary>
    public Tape Drone(Patch patch, Pitch pitch, double gain = 0)
    {
        var (count, overlap) = (Signal.Count(seconds), Signal.Count(DroneCrossfade));
        var wholeCycles = Math.Round(pitch.Hertz * seconds) / seconds;
        var drone = Voice.Render(patch, wholeCycles, seconds + DroneCrossfade, seed += 10)[..(count + overlap)];
        // A single oscillator meets itself in phase; noise and detuned ones do not, and add by power.
        var curve = patch.Waveform == Waveform.Noise || patch.Oscillators > 1 ? 0.5f : 1;
        for (var i = 0; i < overlap; i++)
        {
            var progress = (float)i / overlap;
            drone[i] *= MathF.Pow(progress, curve);
            drone[count + i] *= MathF.Pow(1 - progress, curve);
        }

        Signal.Mix(drone, samples, 0, Signal.Gain(gain));
        return this;
    }

    /// <summary>Puts everything laid down so far into a hall.</summary>
    public Tape Hall(double gain = -10)
    {
        Signal.Mix(new Reverb(Math.Clamp(seconds, 0.4, loops ? 1 : 2.2)).Answer(samples), samples, 0, Signal.Gain(gain));
        return this;
    }

    public Tape Echo(double delay, double gain = -9)
    {
        var (offset, feedback) = (Signal.Count(delay), Signal.Gain(gain));
        for (var i = offset; i < samples.Length; i++)
        {
            samples[i] += samples[i - offset] * feedback;
        }

        return this;
    }

    public short[] Finish(Level level)
    {
        new Filter(FilterKind.HighPass).Apply(samples, 32);
        new Filter(FilterKind.LowPass).Apply(samples, 9500);
        Signal.FadeOut(samples, Math.Min(seconds * 0.25, 0.5));
        var finished = loops ? Signal.Wrap(samples, Signal.Count(seconds)) : samples;
        var limiter = new Limiter(finished.Length);
        limiter.Watch(finished);
        limiter.Settle(Signal.Gain((int)level) / Loudness.Momentary(finished), Ceiling);
        limiter.Apply(finished);
        return Array.ConvertAll(finished, Signal.ToSample);
    }
}
