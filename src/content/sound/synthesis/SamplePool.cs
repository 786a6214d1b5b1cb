using System.Threading;

namespace Zyrona.Content.Sound.Synthesis;

/// <summary>
/// Buffers of samples to use again, by their exact length. A song's notes come in a few lengths, and thousands of them would
/// otherwise be garbage for the runtime to collect while the game starts, which stops every thread, the mixer's among them.
/// </summary>
internal sealed class SamplePool
{
    // What a song's mix-down holds at most besides: 16 MB. Beyond it, a buffer is left to the runtime.
    private const int MostSamplesKept = 1 << 22;

    private readonly Dictionary<int, Stack<float[]>> free = [];
    private readonly Lock gate = new();
    private int samplesKept;

    /// <summary>Silent, as a new buffer is.</summary>
    public float[] Rent(int length)
    {
        float[]? samples = null;
        lock (gate)
        {
            if (free.TryGetValue(length, out var stack) && stack.TryPop(out samples)) samplesKept -= length;
        }

        if (samples is null) return new float[length];
        Array.Clear(samples);
        return samples;
    }

    /// <summary>Nothing may use the buffer afterwards.</summary>
    public void Return(float[] samples)
    {
        lock (gate)
        {
            if (samplesKept + samples.Length > MostSamplesKept) return;
            if (!free.TryGetValue(samples.Length, out var stack)) free.Add(samples.Length, stack = new());
            stack.Push(samples);
            samplesKept += samples.Length;
        }
    }
}
