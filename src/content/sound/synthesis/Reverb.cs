using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Synthesis;

/// <summary>A hall made of parallel damped echoes, smeared by all-pass stages.</summary>
/// <param name="variant">Two variants differ enough to make a stereo pair.</param>
internal sealed class Reverb(double seconds, int variant = 0)
{
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;
    private const double LowestHertz = 220;

    private static readonly int[] EchoLengths = [1423, 1613, 1867, 2053, 2311, 2647];
    private static readonly int[] DiffuserLengths = [601, 383, 211, 89];

    private readonly float[][] echoes = [.. EchoLengths.Select(length => new float[length + variant * 46])];
    private readonly float[][] diffusers = [.. DiffuserLengths.Select(length => new float[length + variant * 18])];
    private readonly float[] dampedStates = new float[EchoLengths.Length];
    private readonly Filter lowCut = new(FilterKind.HighPass);
    private float[] wet = [];
    private int heard;

    /// <summary>The reverberation alone, for the next part of a sound. The array is used again by the next call.</summary>
    public float[] Answer(float[] dry)
    {
        Array.Resize(ref wet, dry.Length);
        Array.Clear(wet);
        for (var i = 0; i < echoes.Length; i++)
        {
            dampedStates[i] = AddEchoes(dry, wet, echoes[i], dampedStates[i]);
        }

        foreach (var line in diffusers)
        {
            Diffuse(wet, line);
        }

        lowCut.Apply(wet, LowestHertz);
        heard += dry.Length;
        return wet;
    }

    private float AddEchoes(float[] dry, float[] into, float[] line, float damped)
    {
        var feedback = Signal.Gain(-60.0 * line.Length / AudioClip.SampleRate / seconds);
        var gain = MathF.Sqrt((1 - feedback * feedback) / EchoLengths.Length);
        for (int i = 0, head = heard % line.Length; i < dry.Length; i++, head = head + 1 == line.Length ? 0 : head + 1)
        {
            // The tiny offset keeps a dying tail clear of denormal numbers.
            damped = line[head] * (1 - Damping) + 1e-12f + damped * Damping;
            line[head] = dry[i] + damped * feedback;
            into[i] += damped * gain;
        }

        return damped;
    }

    private void Diffuse(float[] samples, float[] line)
    {
        for (int i = 0, head = heard % line.Length; i < samples.Length; i++, head = head + 1 == line.Length ? 0 : head + 1)
        {
            var delayed = line[head];
            var stored = samples[i] + delayed * Diffusion;
            line[head] = stored;
            samples[i] = delayed - stored * Diffusion;
        }
    }
}
