namespace Zyrona.Engine.Graphics.Particles;

/// <summary>A number that each particle draws for itself. Written as <c>3</c> or as <c>(2, 5)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    internal float Draw(Random chance) => Min + (Max - Min) * chance.NextSingle();
}
