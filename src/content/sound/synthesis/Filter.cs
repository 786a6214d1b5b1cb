using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Synthesis;

internal enum FilterKind { LowPass, BandPass, HighPass }

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed class Filter(FilterKind kind, double resonance = 0.707)
{
    // Keeps the state clear of denormal numbers, which are very slow, while the input is silent.
    private const float Bias = 1e-12f;

    private float bandState;
    private float lowState;

    public void Apply(float[] samples, double cutoff) => Apply(samples, 0, samples.Length, cutoff);

    public void Apply(float[] samples, int start, int end, double cutoff)
    {
        var slope = (float)Math.Tan(Math.PI * Math.Clamp(cutoff, 10, 18000) / AudioClip.SampleRate);
        var damping = (float)(1 / resonance);
        var scale = 1 / (1 + slope * (slope + damping));
        var (bandMemory, lowMemory) = (bandState, lowState);
        for (var i = start; i < end; i++)
        {
            var input = samples[i] + ((i & 1) == 0 ? Bias : 0);
            var band = scale * (bandMemory + slope * (input - lowMemory));
            var low = lowMemory + slope * band;
            bandMemory = 2 * band - bandMemory;
            lowMemory = 2 * low - lowMemory;
            samples[i] = kind == FilterKind.LowPass ? low : kind == FilterKind.BandPass ? band : input - damping * band - low;
        }

        (bandState, lowState) = (bandMemory, lowMemory);
    }
}
