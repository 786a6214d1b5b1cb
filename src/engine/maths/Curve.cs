namespace Zyrona.Engine.Maths;

/// <summary>A value over time through keys in rising order. It holds its end values outside them.</summary>
public sealed class Curve : IAsset
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases in and out of every key, so it never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var (from, to) = (keys[i - 1], keys[i]);
            float t = (time - from.Time) / (to.Time - from.Time);
            return smooth ? Scalar.SmoothStep(from.Value, to.Value, t) : Scalar.Lerp(from.Value, to.Value, t);
        }

        return keys[^1].Value;
    }
}
