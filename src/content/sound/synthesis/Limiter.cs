namespace Zyrona.Content.Sound.Synthesis;

/// <summary>
/// Turns a sound down smoothly around its peaks: it watches all of it, settles, and is then applied. It treats the sound as a
/// ring, so a loop's seam is kept. A sound may be given in parts that start at multiples of 64.
/// </summary>
internal sealed class Limiter(int length)
{
    private const int Block = 64;
    private const float AttackPerBlock = 1.12f;
    private const float ReleasePerBlock = 1.012f;

    private readonly float[] peaks = new float[(length + Block - 1) / Block];
    private float[] gainsAtBlockStarts = [];

    public void Watch(ReadOnlySpan<float> samples, int start = 0)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            ref var peak = ref peaks[(start + i) / Block];
            if (MathF.Abs(samples[i]) > peak) peak = MathF.Abs(samples[i]);
        }
    }

    /// <param name="gain">What the sound is multiplied by wherever that leaves it under the ceiling.</param>
    public void Settle(float gain, float ceiling)
    {
        var count = peaks.Length;
        var gains = gainsAtBlockStarts = new float[count];
        for (var i = 0; i < count; i++)
        {
            gains[i] = Math.Min(gain, ceiling / Math.Max(peaks[i], peaks[(i + count - 1) % count]));
        }

        for (var i = 1; i < 2 * count; i++)
        {
            gains[i % count] = Math.Min(gains[i % count], gains[(i - 1) % count] * ReleasePerBlock);
        }

        for (var i = 2 * count - 2; i >= 0; i--)
        {
            gains[i % count] = Math.Min(gains[i % count], gains[(i + 1) % count] * AttackPerBlock);
        }
    }

    public void Apply(Span<float> samples, int start = 0)
    {
        for (var first = 0; first < samples.Length; first += Block)
        {
            var block = (start + first) / Block;
            var (gain, nextGain) = (gainsAtBlockStarts[block], gainsAtBlockStarts[(block + 1) % peaks.Length]);
            var end = Math.Min(first + Block, samples.Length);
            var step = (nextGain - gain) / (end - first);
            for (var i = first; i < end; i++, gain += step)
            {
                samples[i] *= gain;
            }
        }
    }
}
