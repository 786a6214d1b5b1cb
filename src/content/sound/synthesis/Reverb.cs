using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Synthesis;

/// <summary>A hall made of parallel damped echoes, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;
    private const double LowestHertz = 220;

    private static readonly int[] EchoLengths = [1423, 1613, 1867, 2053, 2311, 2647];
    private static readonly int[] DiffuserLengths = [601, 383, 211, 89];

    /// <summary>The reverberation alone. Two variants differ enough to make a stereo pair.</summary>
    public static float[] Of(float[] dry, double seconds, int variant = 0)
    {
        var wet = new float[dry.Length];
        foreach (var length in EchoLengths)
        {
            AddEchoes(dry, wet, length + variant * 46, seconds);
        }

        foreach (var length in DiffuserLengths)
        {
            Diffuse(wet, length + variant * 18);
        }

        new Filter(FilterKind.HighPass).Apply(wet, LowestHertz);
        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, int length, double seconds)
    {
        var feedback = Signal.Gain(-60.0 * length / AudioClip.SampleRate / seconds);
        var gain = MathF.Sqrt((1 - feedback * feedback) / EchoLengths.Length);
        var line = new float[length];
        var damped = 0f;
        for (int i = 0, head = 0; i < dry.Length; i++, head = head + 1 == length ? 0 : head + 1)
        {
            // The tiny offset keeps a dying tail clear of denormal numbers.
            damped = line[head] * (1 - Damping) + damped * Damping + 1e-12f;
            line[head] = dry[i] + damped * feedback;
            wet[i] += damped * gain;
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == length ? 0 : head + 1)
        {
            var delayed = line[head];
            var stored = samples[i] + delayed * Diffusion;
            line[head] = stored;
            samples[i] = delayed - stored * Diffusion;
        }
    }
}
