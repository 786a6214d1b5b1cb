namespace Zyrona.Engine.Runtime;

/// <summary>The game's randomness. The host seeds it, so a scripted run repeats.</summary>
public static class Rng
{
    /// <summary>In 0..1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    private static Random Source => AppLocal<State>.Value.Source;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => min >= max ? min : Source.Next(min, max);

    private sealed class State
    {
        public Random Source { get; } = new(App.Current.Host.Seed);
    }
}
