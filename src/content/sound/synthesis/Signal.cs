using System.Runtime.InteropServices;
using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Synthesis;

/// <summary>Arithmetic on one channel of samples.</summary>
internal static class Signal
{
    public static int Count(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static short ToSample(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);

    /// <summary>Adds the source to the target; what does not fit is dropped.</summary>
    public static void Mix(ReadOnlySpan<float> source, float[] target, int offset, float gain)
    {
        if (gain == 0 || offset >= target.Length)
        {
            return;
        }

        var overlap = target.AsSpan(offset, Math.Min(source.Length, target.Length - offset));
        var sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source);
        var targetVectors = MemoryMarshal.Cast<float, Vector<float>>(overlap);
        for (var i = 0; i < targetVectors.Length; i++)
        {
            targetVectors[i] += sourceVectors[i] * gain;
        }

        for (var i = targetVectors.Length * Vector<float>.Count; i < overlap.Length; i++)
        {
            overlap[i] += source[i] * gain;
        }
    }

    public static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Rounds off the peaks; at 1 it barely does, from 4 on the sound is plainly distorted.</summary>
    public static void Saturate(float[] samples, float amount)
    {
        var gain = amount / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            var driven = samples[i] * gain;
            samples[i] = driven / MathF.Sqrt(1 + driven * driven);
        }
    }

    /// <param name="following">For a part of a sound, the number of samples that come after it.</param>
    public static void FadeOut(Span<float> samples, double seconds, int? following = null)
    {
        var count = following is null ? Math.Min(Count(seconds), samples.Length) : Count(seconds);
        var last = samples.Length - 1 + (following ?? 0);
        for (var i = following ?? 0; i < count && i <= last; i++)
        {
            samples[last - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
        }
    }

    /// <summary>Cuts to a length and lays what rang on past it over the start, so that the result loops seamlessly.</summary>
    public static float[] Wrap(float[] samples, int count)
    {
        var loop = samples[..count];
        for (var start = count; start < samples.Length; start += count)
        {
            Mix(samples.AsSpan(start), loop, 0, 1);
        }

        return loop;
    }
}
