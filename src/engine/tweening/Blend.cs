namespace Zyrona.Engine.Tweening;

/// <summary>The arithmetic that tweens and clips need of a kind of value.</summary>
/// <param name="Mix">Not clamped, so that eases can overshoot.</param>
internal sealed record Blend<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add, Func<T, T, T> Subtract)
{
    /// <summary>Null for values that have nothing in between, such as flags and texts.</summary>
    public static Blend<T>? Known { get; } = Blends.All.OfType<Blend<T>>().FirstOrDefault();
}

internal static class Blends
{
    public static readonly object[] All =
    [
        new Blend<float>(Scalar.LerpUnclamped, (a, b) => a + b, (a, b) => a - b),
        new Blend<int>((a, b, t) => (int)Math.Round(a + ((double)b - a) * t), (a, b) => a + b, (a, b) => a - b),
        new Blend<long>((a, b, t) => (long)Math.Round(a + ((double)b - a) * t), (a, b) => a + b, (a, b) => a - b),
        new Blend<Vector2>(Vector2.Lerp, Vector2.Add, Vector2.Subtract),
        new Blend<Vector3>(Vector3.Lerp, Vector3.Add, Vector3.Subtract),
        new Blend<Vector4>(Vector4.Lerp, Vector4.Add, Vector4.Subtract),
        new Blend<Quaternion>(Quaternion.Slerp, (a, b) => a * b, (a, b) => Quaternion.Inverse(b) * a),
        new Blend<Color>(
            (a, b, t) => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t)),
            (a, b) => Color.FromVector(a.ToVector() + b.ToVector()),
            (a, b) => Color.FromVector(a.ToVector() - b.ToVector())),
    ];
}
