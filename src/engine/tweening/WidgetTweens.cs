/*
 * Animates opacity, colour, text and anchored position of canvas components by pairing each
 * property with a way to read and write it. Most methods hand a shared static accessor to
 * Tweens.Value, which makes a ValueTween that registers itself with the runner and plays from the
 * next advance. Text and shake capture their component in closures instead, and pass it separately
 * as the target, so that killing by component finds them too.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Engine.Tweening;

/// <summary>Tweens of the canvas. Each one's target is the component that it is called on.</summary>
public static class WidgetTweens
{
    private static readonly Accessor<WidgetGroup, float> GroupAlpha = new(static g => g.Alpha, static (g, a) => g.Alpha = a);
    private static readonly Accessor<Graphic, float> Alpha = new(static g => g.Alpha, static (g, a) => g.Alpha = a);
    private static readonly Accessor<Graphic, Color> Tint = new(static g => g.Color, static (g, c) => g.Color = c);

    /// <summary>
    /// The static lambdas capture nothing, so one accessor serves every rectangle; the tween passes
    /// its own in as the subject.
    /// </summary>
    private static readonly Accessor<AnchoredRect, Vector2> AnchoredPosition =
        new(static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v);

    /// <summary>
    /// Each write reads the position afresh and replaces X alone: at (3, 7), writing 5 gives (5,
    /// 7). An X and a Y tween can therefore run together on one rectangle.
    /// </summary>
    private static readonly Accessor<AnchoredRect, float> AnchoredX =
        new(static r => r.AnchoredPosition.X, static (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x });

    private static readonly Accessor<AnchoredRect, float> AnchoredY =
        new(static r => r.AnchoredPosition.Y, static (r, y) => r.AnchoredPosition = r.AnchoredPosition with { Y = y });

    public static ValueTween<float> TweenAlpha(this WidgetGroup group, float end, float duration) =>
        Tweens.Value(group, GroupAlpha, end, duration);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.Value(graphic, Alpha, end, duration);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.Value(graphic, Tint, end, duration);

    /// <inheritdoc cref="Tweens.Typing"/>
    public static Tween TweenText(this Label label, string text, float duration) =>
        Tweens.Typing(typed => label.Text = typed, text, duration, label);

    extension(AnchoredRect rect)
    {
        // Writes both axes at each step, so beside a single-axis tween of the same rectangle the
        // one made later wins on the shared axis.
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.Value(rect, AnchoredPosition, end, duration);

        // The start is read when the delay ends, not at this call. After Relative, an end of 20
        // from 100 leads to 120.
        public ValueTween<float> TweenAnchoredX(float end, float duration) => Tweens.Value(rect, AnchoredX, end, duration);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => Tweens.Value(rect, AnchoredY, end, duration);

        /// <summary>
        /// See <see cref="Tweens.Shake(Func{Vector3}, Action{Vector3}, float, Vector3, int, float, object?)"/>.
        /// </summary>
        public Tween ShakeAnchoredPosition(float duration, Vector2 strength, int vibrato = 10, float randomness = 90) =>
            Tweens.Shake(
                () => new(rect.AnchoredPosition, 0), value => rect.AnchoredPosition = value.XY,
                duration, new(strength, 0), vibrato, randomness, rect);
    }
}
