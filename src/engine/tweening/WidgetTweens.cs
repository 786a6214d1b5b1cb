using Zyrona.Engine.UI;

namespace Zyrona.Engine.Tweening;

/// <summary>Tweens of the canvas. Each one's target is the component that it is called on.</summary>
public static class WidgetTweens
{
    public static ValueTween<float> TweenAlpha(this WidgetGroup group, float end, float duration) =>
        Tweens.Value(() => group.Alpha, alpha => group.Alpha = alpha, end, duration, group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration, graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.Value(() => graphic.Color, color => graphic.Color = color, end, duration, graphic);

    /// <inheritdoc cref="Tweens.Typing"/>
    public static Tween TweenText(this Label label, string text, float duration) =>
        Tweens.Typing(typed => label.Text = typed, text, duration, label);

    extension(AnchoredRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration, rect);

        public ValueTween<float> TweenAnchoredX(float end, float duration) => Tweens.Value(
            () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            end, duration, rect);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => Tweens.Value(
            () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            end, duration, rect);

        /// <summary>See <see cref="Tweens.Shake"/>.</summary>
        public Tween ShakeAnchoredPosition(float duration, Vector2 strength, int vibrato = 10, float randomness = 90) =>
            Tweens.Shake(
                () => new(rect.AnchoredPosition, 0), value => rect.AnchoredPosition = value.XY,
                duration, new(strength, 0), vibrato, randomness, rect);
    }
}
