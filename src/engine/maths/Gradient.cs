namespace Zyrona.Engine.Maths;

/// <summary>A colour over 0..1 through one or more keys in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys) : IAsset
{
    public Color Evaluate(float at)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At) return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].At, keys[i].At, at));
        }

        return keys[^1].Color;
    }
}
