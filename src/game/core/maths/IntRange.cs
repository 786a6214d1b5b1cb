using Zyrona.Game.Core.Json;

namespace Zyrona.Game.Core.Maths;

/// <summary>A span of whole numbers, with a curve that shapes the way across it.</summary>
public sealed class IntRange(int from, int to)
{
    public IntRange() : this(0, 100)
    {
    }

    public int From { get; set; } = from;

    public int To { get; set; } = to;

    [NotStored] public Curve Curve { get; set; } = FloatRange.Straight;

    public bool Contains(int value) => From <= value && value <= To;

    public int Lerp(float t) => Scalar.RoundToInt(Scalar.Lerp(From, To, Curve.Evaluate(t)));

    /// <summary>Never <see cref="To"/> itself, unless the range is empty.</summary>
    public int Random() => Rng.Range(From, To);

    /// <inheritdoc cref="Random()"/>
    public int Random(Random generator) => generator.Next(From, To);

    public int RandomLerp() => Lerp(Rng.Range(0, Curve.Duration));
}
