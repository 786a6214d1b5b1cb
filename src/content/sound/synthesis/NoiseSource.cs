namespace Zyrona.Content.Sound.Synthesis;

/// <summary>Seeded white noise, so that a sound comes out the same every time.</summary>
internal struct NoiseSource(int seed)
{
    private uint state = unchecked((uint)(seed + 1) * 2654435761u) | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return unchecked((int)state) * (1f / int.MaxValue);
    }

    /// <summary>From 0 to 1.</summary>
    public float NextFraction() => Next() * 0.5f + 0.5f;
}
