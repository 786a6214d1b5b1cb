using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Synthesis;

/// <summary>Turns a patch into the samples of one note.</summary>
internal static class Voice
{
    /// <summary>Pitch, filter and level are worked out once in this many samples.</summary>
    private const int ControlBlock = 16;

    /// <summary>
    /// The note, levelled so that its loudest moment is 0 dB. <paramref name="size"/> scales pitch and filter together,
    /// as playing a recording faster would. With a <paramref name="pool"/>, the buffers come from it, and those of layers go
    /// back to it.
    /// </summary>
    public static float[] Render(Patch patch, double hertz, double hold, int seed, double size = 1, SamplePool? pool = null)
    {
        var samples = RenderAlone(patch, hertz * size, patch.Cutoff * size, hold, seed, pool);
        foreach (var layer in patch.Layers)
        {
            var layerSamples = Render(layer.Patch, hertz * layer.Ratio, hold, ++seed, size, pool);
            if (layerSamples.Length > samples.Length)
            {
                var longer = pool?.Rent(layerSamples.Length) ?? new float[layerSamples.Length];
                samples.CopyTo(longer, 0);
                pool?.Return(samples);
                samples = longer;
            }

            Signal.Mix(layerSamples, samples, 0, Signal.Gain(layer.Decibels));
            pool?.Return(layerSamples);
        }

        if (patch.Layers.Count > 0)
        {
            Signal.Scale(samples, 1 / Loudness.Momentary(samples));
        }

        return samples;
    }

    /// <summary>How many samples <see cref="Render"/> gives for a note held so long, known without rendering it.</summary>
    public static int Length(Patch patch, double hold)
    {
        var length = Signal.Count(patch.Envelope.Length(hold));
        foreach (var layer in patch.Layers)
        {
            length = Math.Max(length, Length(layer.Patch, hold));
        }

        return length;
    }

    private static float[] RenderAlone(Patch patch, double hertz, double cutoff, double hold, int seed, SamplePool? pool)
    {
        var length = Signal.Count(patch.Envelope.Length(hold));
        var samples = pool?.Rent(length) ?? new float[length];
        Oscillate(patch, samples, hertz, seed);
        if (patch.FilterKind is { } kind)
        {
            ApplyFilter(patch, samples, new Filter(kind, patch.Resonance), cutoff);
            if (patch.Waveform == Waveform.Noise)
            {
                // White noise is mostly treble, and one pass leaves too much hiss.
                ApplyFilter(patch, samples, new Filter(kind), cutoff);
            }
        }

        if (patch.Saturation > 0)
        {
            Signal.Saturate(samples, (float)patch.Saturation);
        }

        ApplyEnvelope(patch, samples, hold);
        Signal.FadeOut(samples, 0.004);
        Signal.Scale(samples, 1 / Loudness.Momentary(samples));
        return samples;
    }

    private static void Oscillate(Patch patch, float[] samples, double hertz, int seed)
    {
        var chance = new NoiseSource(seed);
        var oscillators = new Oscillator[patch.Oscillators];
        for (var i = 0; i < oscillators.Length; i++)
        {
            var spread = oscillators.Length == 1 ? 0 : 2.0 * i / (oscillators.Length - 1) - 1 + 0.2 * chance.Next();
            var startPhase = oscillators.Length == 1 ? 0 : chance.NextFraction() * 0.99f;
            // One oscillator leads: equals that drift out of phase would cancel the note's fundamental.
            var level = i == oscillators.Length / 2 ? 1 : 0.45;
            oscillators[i] = new Oscillator(patch, double.Exp2(spread * patch.DetuneCents / 1200), level, startPhase, seed + i);
        }

        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var time = (double)start / AudioClip.SampleRate;
            var semitones = patch.PitchFall.At(time) + patch.PitchWobble.At(time) + patch.PitchSlide * start / samples.Length;
            var step = hertz * double.Exp2(semitones / 12) / AudioClip.SampleRate;
            var fmDepth = patch.FmDepth.At(time);
            foreach (var oscillator in oscillators)
            {
                oscillator.Add(samples, start, Math.Min(start + ControlBlock, samples.Length), step, fmDepth);
            }
        }
    }

    private static void ApplyFilter(Patch patch, float[] samples, Filter filter, double cutoff)
    {
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var time = (double)start / AudioClip.SampleRate;
            var octaves = patch.CutoffFall.At(time) + patch.CutoffWobble.At(time) + patch.CutoffSlide * start / samples.Length;
            filter.Apply(samples, start, Math.Min(start + ControlBlock, samples.Length), cutoff * double.Exp2(octaves));
        }
    }

    private static void ApplyEnvelope(Patch patch, float[] samples, double hold)
    {
        var level = 0f;
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var end = Math.Min(start + ControlBlock, samples.Length);
            var time = (double)end / AudioClip.SampleRate;
            var tremolo = 1 + (patch.LevelWobble.At(time) - patch.LevelWobble.Depth) / 2;
            var step = (float)(patch.Envelope.At(time, hold) * tremolo - level) / ControlBlock;
            for (var i = start; i < end; i++)
            {
                samples[i] *= level;
                level += step;
            }
        }
    }
}
