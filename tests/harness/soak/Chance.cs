namespace Zyrona.Harness.Soak;

/// <summary>The soak's own dice, so that what it throws does not move the game's.</summary>
internal sealed class Chance(int seed) : Random(seed)
{
    public bool OneIn(int cases) => Next(cases) == 0;

    public T Pick<T>(params IReadOnlyList<T> options) => options[Next(options.Count)];

    public float Between(float least, float most) => least + (most - least) * NextSingle();

    /// <summary>As often small as large: every order of magnitude is equally likely.</summary>
    public float Spread(float least, float most) => least * MathF.Pow(most / least, NextSingle());
}
