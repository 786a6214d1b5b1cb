/*
 * Builds tweens that bring an element to full scale, full opacity or its present position, and
 * returns them so that callers can chain or stop them. Slides and fades share FadeGroupIn, which
 * works through a WidgetGroup's alpha. With fromZero false, the scalings and FadeIn go on from the
 * present value instead of starting hidden.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

public enum SlideDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
}

/// <summary>The standard entrances of interface elements.</summary>
public static class TweenExtension
{
    public const float ANIMATION_DURATION = 0.5f;

    private const float QuickDuration = ANIMATION_DURATION / 2;

    /// <summary>Slides and fades a widget to where it stands now.</summary>
    /// <returns>The slide, or null for what is not a widget.</returns>
    public static Tween? DoSlideIn(this Transform target, SlideDirection slideDirection, float delay = 0)
    {
        if (target is not AnchoredRect rect)
        {
            Log.Warning("Slide in can only be used on Rect Transforms");
            return null;
        }

        // The position at the time of the call becomes the goal, so the widget must be at rest in
        // its place.
        Vector2 home = rect.AnchoredPosition;
        // A widget 300 wide that slides left to right starts at X = -300, whatever its home X; its
        // Y does not change.
        float offside = slideDirection == SlideDirection.LeftToRight ? -rect.Size.X : rect.Size.X;
        // The fade takes half as long as the slide and runs as its own tween, so stopping the
        // returned slide does not stop it.
        FadeGroupIn(rect.SceneObject, fromZero: true, QuickDuration).After(delay);
        return rect.TweenAnchoredPosition(home, ANIMATION_DURATION).From(home with { X = offside }).After(delay);
    }

    public static Tween ScaleIn(this SceneObject target, bool fromZero = true, float delay = 0)
    {
        if (fromZero) target.Transform.LocalScale = Vector3.Zero;
        return target.Transform.TweenScale(1, QuickDuration).Eased(Ease.OutCirc).After(delay);
    }

    public static Tween ScaleInY(this SceneObject target, bool fromZero = true, float delay = 0)
    {
        // Only the height is flattened; X and Z are set to 1, as the tween drives Y alone.
        if (fromZero) target.Transform.LocalScale = new(1, 0, 1);
        return target.Transform.TweenScaleY(1, QuickDuration).Eased(Ease.OutCirc).After(delay);
    }

    public static Tween FadeIn(
        this SceneObject target, bool fromZero = true, float delay = 0, bool timeScaleIndependent = false) =>
        FadeGroupIn(target, fromZero, ANIMATION_DURATION).After(delay).InRealTime(timeScaleIndependent);

    /// <summary>An object without a group is lent one for as long as the fade lasts.</summary>
    private static ValueTween<float> FadeGroupIn(SceneObject target, bool fromZero, float duration)
    {
        WidgetGroup? own = target.Find<WidgetGroup>();
        WidgetGroup group = own ?? target.Add<WidgetGroup>();
        if (fromZero) group.Alpha = 0;
        // Only a group added here is destroyed at the end; one the object already had stays.
        return group.TweenAlpha(1, duration).Then(own is null ? group.Destroy : null);
    }
}
