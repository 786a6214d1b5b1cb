namespace Zyrona.Content.Sound.Synthesis;

/// <summary>Turns a sound down smoothly around its peaks. It treats the sound as a ring, so a loop's seam is kept.</summary>
internal static class Limiter
{
    private const int Block = 64;
    private const float AttackPerBlock = 1.12f;
    private const float ReleasePerBlock = 1.012f;

    public static void Apply(float ceiling, params float[][] channels)
    {
        var gains = GainsAtBlockStarts(ceiling, channels);
        foreach (var samples in channels)
        {
            for (var block = 0; block < gains.Length; block++)
            {
                var (gain, nextGain) = (gains[block], gains[(block + 1) % gains.Length]);
                var end = Math.Min((block + 1) * Block, samples.Length);
                var step = (nextGain - gain) / (end - block * Block);
                for (var i = block * Block; i < end; i++, gain += step)
                {
                    samples[i] *= gain;
                }
            }
        }
    }

    private static float[] GainsAtBlockStarts(float ceiling, float[][] channels)
    {
        var count = (channels[0].Length + Block - 1) / Block;
        var gains = new float[count];
        Array.Fill(gains, 1);
        foreach (var samples in channels)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                if (samples[i] > ceiling || samples[i] < -ceiling)
                {
                    var (block, next, needed) = (i / Block, (i / Block + 1) % count, ceiling / MathF.Abs(samples[i]));
                    gains[block] = Math.Min(gains[block], needed);
                    gains[next] = Math.Min(gains[next], needed);
                }
            }
        }

        for (var i = 1; i < 2 * count; i++)
        {
            gains[i % count] = Math.Min(gains[i % count], gains[(i - 1) % count] * ReleasePerBlock);
        }

        for (var i = 2 * count - 2; i >= 0; i--)
        {
            gains[i % count] = Math.Min(gains[i % count], gains[(i + 1) % count] * AttackPerBlock);
        }

        return gains;
    }
}
