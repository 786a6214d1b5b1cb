/*
 * Holds a minimum and a maximum, and clamps, interpolates and normalizes numbers against them. The
 * bounds are not checked or sorted, so the caller keeps Min at or below Max. Encapsulate widens
 * the value in place, and the constructor that takes several ranges repeats it.
 */
using System.Globalization;

namespace Zyrona.Game.Core.Maths;

/// <summary>A span of numbers whose bounds may be infinite.</summary>
public record struct Range(float Min, float Max)
{
    public const string STRING_FORMAT = "({0} to {1})";

    public Range(float max) : this(0, max)
    {
    }

    /// <summary>The span that holds zero and all of the ranges.</summary>
    public Range(IEnumerable<Range> ranges) : this(0, 0)
    {
        // Starting from (0, 0) keeps zero inside: the single range (2, 5) gives (0, 5).
        foreach (Range range in ranges) Encapsulate(range);
    }

    public static Range ZeroToOne => new(0, 1);

    public static Range MinusOneToOne => new(-1, 1);

    public static Range Infinity => new(float.NegativeInfinity, float.PositiveInfinity);

    public static Range PositiveInfinity => new(0, float.PositiveInfinity);

    public readonly float Clamp(float value) => Scalar.Clamp(value, Min, Max);

    /// <summary>Limits the vector's length to <see cref="Max"/>.</summary>
    public readonly Vector2 Clamp(Vector2 vector) => vector.Length() > Max ? vector.Normalized * Max : vector;

    public readonly float Lerp(float fraction) => Scalar.Lerp(Min, Max, fraction);

    public readonly float Normalize(float value) => Scalar.InverseLerp(Min, Max, value);

    /// <summary>
    /// Goes outside 0 to 1 for values beyond the bounds: 25 in (10, 20) gives 1.5.
    /// </summary>
    public readonly float NormalizeUnclamped(float value) => (value - Min) / (Max - Min);

    /// <summary>
    /// Changes this struct itself, so a call on a copy leaves the source as it was.
    /// </summary>
    public void Encapsulate(Range range) => (Min, Max) = (MathF.Min(Min, range.Min), MathF.Max(Max, range.Max));

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, STRING_FORMAT, Min, Max);
}
