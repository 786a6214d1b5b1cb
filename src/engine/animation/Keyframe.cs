using Zyrona.Engine.Tweening;

namespace Zyrona.Engine.Animation;

/// <summary>A value at a moment of a clip, written as <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
/// <param name="Ease">How the value arrives here from the key before; the clip's own ease when left out.</param>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
