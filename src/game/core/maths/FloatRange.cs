using Zyrona.Game.Core.Json;

namespace Zyrona.Game.Core.Maths;

/// <summary>A span of numbers, with a curve that shapes the way across it.</summary>
public sealed class FloatRange(float from, float to)
{
    internal static readonly Curve Straight = Curve.Linear((0, 0), (1, 1));

    // As many steps as a float has bits of fraction, so that both ends can be drawn.
    private const int Steps = 1 << 24;

    public FloatRange() : this(0, 1)
    {
    }

    public float From { get; set; } = from;

    public float To { get; set; } = to;

    [NotStored] public Curve Curve { get; set; } = Straight;

    public float Lerp(float t) => Scalar.Lerp(From, To, Curve.Evaluate(t));

    public float InverseLerp(float value) => Scalar.InverseLerp(From, To, value);

    /// <summary>Uniform over the whole span, <see cref="To"/> included.</summary>
    public float Random() => Scalar.LerpUnclamped(From, To, Rng.Range(0, Steps + 1) / (float)Steps);

    public float Random(Random generator) => From + (To - From) * (float)generator.NextDouble();

    public float RandomLerp() => Lerp(Rng.Range(0, Curve.Duration));

    public float Minimum() => MathF.Min(From, To);

    public float Maximum() => MathF.Max(From, To);
}
