/*
 * Runs the life of one floating message, and gives other message types the steps to build their
 * own. Show starts the pop, the rise and the fade together with staggered delays, and the end of
 * the fade returns the object to its pool. OnSpawn and OnDespawn reset what a use has changed, so
 * the next one starts fresh.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>A pooled text that pops up, rises, fades and returns to its pool, all in game time.</summary>
public class MessageDisplay : Widget, IOnPool, IOnSpawn, IOnDespawn
{
    protected const float PopSeconds = 0.5f;
    protected const float RiseDelay = 0.3f;

    private const float RiseDistance = 50;
    private const float RiseSeconds = 0.5f;
    private const float FadeDelay = 0.75f;
    private const float FadeSeconds = 0.2f;

    [Authored] internal Label textField = null!;

    private Color defaultColor;

    public delegate void FinishedDelegate(MessageDisplay messageDisplay);

    /// <summary>
    /// Raised just before the message goes back to the pool through ReturnToPool.
    /// </summary>
    public event FinishedDelegate? OnFinishedEvent;

    private Graphic[] Graphics => field ??= SceneObject.FindAllInChildren<Graphic>(includeInactive: true);

    protected Action ReturnToPoolAction => field ??= ReturnToPool;

    /// <summary>
    /// Remembers the label's colour, so that OnSpawn can undo a tint from ChangeColor.
    /// </summary>
    public virtual void OnPool() => defaultColor = textField.Color;

    public virtual void OnSpawn() => (Transform.LocalScale, textField.Text, textField.Color) = (Vector3.One, "", defaultColor);

    public virtual void OnDespawn()
    {
        Transform.KillTweens();
        textField.KillTweens();
        textField.Transform.KillTweens();
    }

    /// <summary>
    /// Uses the first line, so the array must not be empty; the controller checks that. With one
    /// additional second, the fade starts at 1.75 seconds and the message is gone at 1.95.
    /// </summary>
    public virtual void Show(float additionalScreenTime, Vector3 targetFinalScale, string[] message)
    {
        textField.Text = message[0];
        Pop(Transform, targetFinalScale).Eased(Ease.OutBounce);
        Rise(RiseDelay);
        FadeOut(textField, additionalScreenTime).Then(ReturnToPoolAction);
    }

    public virtual void ChangeColor(Color color) => textField.Color = color;

    /// <summary>
    /// Does nothing here, as there is one line; callers may still colour any message without asking
    /// for its type.
    /// </summary>
    public virtual void ChangeColorSecondLine(Color color)
    {
    }

    /// <summary>Multiplies with the message's own fade.</summary>
    public void SetSharedAlpha(float alpha)
    {
        foreach (Graphic graphic in Graphics) graphic.Opacity = alpha;
    }

    /// <summary>
    /// Sets the scale to zero at once, so the final size has to be passed in and cannot be read
    /// from the transform.
    /// </summary>
    protected static Tween Pop(Transform target, Vector3 finalScale)
    {
        target.LocalScale = Vector3.Zero;
        return target.TweenScale(finalScale, PopSeconds).Eased(Ease.OutElastic);
    }

    protected static Tween FadeOut(Label line, float additionalScreenTime) =>
        line.TweenAlpha(0, FadeSeconds).After(additionalScreenTime + FadeDelay);

    protected void Rise(float delay) => Rect.TweenAnchoredY(RiseDistance, RiseSeconds).Relative().After(delay);

    protected void ReturnToPool()
    {
        // Listeners are told first, while the object is still theirs: after Despawn the pool may
        // hand it out again.
        OnFinishedEvent?.Invoke(this);
        SimplePool.Despawn(SceneObject);
    }
}
