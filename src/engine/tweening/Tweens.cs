namespace Zyrona.Engine.Tweening;

/// <summary>Starts tweens of anything that can be read and written. Common targets have shortcuts of their own.</summary>
public static class Tweens
{
    /// <summary>For numbers (whole ones are rounded), vectors, rotations and colours.</summary>
    public static ValueTween<T> Value<T>(Func<T> read, Action<T> write, T end, float duration, object? target = null) =>
        new(target, read, write, end, duration, BlendOf<T>());

    /// <summary>For a value that nothing else keeps.</summary>
    public static ValueTween<T> Between<T>(T start, T end, float duration, Action<T> write, object? target = null) =>
        new ValueTween<T>(target, null, write, end, duration, BlendOf<T>()).StartingAt(start);

    /// <summary>A tween of a common target's value, through an accessor made once for all such targets.</summary>
    internal static ValueTween<T> Value<TObject, T>(TObject subject, Accessor<TObject, T> accessor, T end, float duration)
        where TObject : class => new(subject, accessor, end, duration, BlendOf<T>());

    /// <summary>Only takes time.</summary>
    public static Tween Idle(float duration) => Between(0f, 1f, duration, static _ => { });

    /// <summary>Types a text, which may hold rich-text tags, from nothing.</summary>
    public static Tween Typing(Action<string> write, string text, float duration, object? target = null) =>
        new Typewriter(target, write, text, duration);

    /// <param name="strength">The widest swing along each axis.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees a swing may stray from going straight back.</param>
    public static Tween Shake(
        Func<Vector3> read, Action<Vector3> write, float duration, Vector3 strength, int vibrato, float randomness,
        object? target)
    {
        var closures = new Closures<Vector3>(read, write);
        return Shake(target, closures, closures, duration, strength, vibrato, randomness);
    }

    internal static Tween Shake(
        object? target, IAccessor<Vector3> accessor, object subject, float duration, Vector3 strength, int vibrato,
        float randomness) =>
        new Wobble(target, accessor, subject, Wobble.ShakeOffsets(duration, strength, vibrato, randomness), duration);

    /// <summary>Stops every tween of the target where it is, without completing it.</summary>
    public static void Kill(object target) => AppLocal<TweenRunner>.Value.Kill(target);

    private static Blend<T> BlendOf<T>() => Blend<T>.Known ?? throw new NotSupportedException($"{typeof(T)} has no blend.");
}
