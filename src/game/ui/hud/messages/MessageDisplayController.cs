/*
 * Takes floating messages from a pool, places them on the canvas and tracks them until they
 * finish. The Show overloads lead to one method, which spawns a display and starts its animation.
 * One alpha is shared by the messages on screen and those still to come, so they can be faded out
 * and back as a group. Separately, a routine for each side blinks the border warnings, which are
 * cleared when the last ship is lost.
 */
using System.Collections;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Game.UI.Hud.Messages;

public enum BorderWarningPosition
{
    Left,
    Right,
}

/// <summary>Floats short texts over the play field, and blinks the side from which a wave is about to come.</summary>
public sealed class MessageDisplayController : Component
{
    private const float Depth = 100;
    private const float FadeSeconds = 0.2f;

    // A barrage can bring down most of a formation at once, and each kill floats its points.
    private const int PointsMadeAhead = 20;

    /// <summary>One for each <see cref="MessageType"/>.</summary>
    [Authored] internal MessageDisplay[] messageDisplayPrefab = [];

    [Authored] internal ImageView leftWarningImage = null!;
    [Authored] internal ImageView rightWarningImage = null!;

    /// <summary>A warning's alpha over time.</summary>
    [Authored] internal Curve warningAnimation = null!;

    /// <summary>
    /// The messages now on screen. TakeDisplay adds one and its finished event removes it, so the
    /// list holds what SetSharedAlpha has to reach.
    /// </summary>
    private readonly List<MessageDisplay> activeDisplays = [];
    private ServiceReference<GameStateMachine> gameStateMachine;
    /// <summary>
    /// Each side has its own routine, so both can blink at the same time.
    /// </summary>
    private Routine? leftWarningRoutine;
    private Routine? rightWarningRoutine;
    private Routine? fadeRoutine;
    /// <summary>
    /// Kept apart from the displays, so that a message spawned while messages are hidden starts out
    /// hidden too.
    /// </summary>
    private float sharedAlpha = 1;

    private Canvas Canvas => field ??= SceneObject.FindInParents<Canvas>()!;

    private MessageDisplay.FinishedDelegate DisplayFinished => field ??= OnDisplayFinished;

    private Transition? LastShipLost => gameStateMachine.Optional?.GetTransition<DieGameTransition>();

    public MessageDisplay? Show(MessageType messageType, params string[] message) => Show(messageType, 0, message);

    /// <summary>
    /// Without a position the message appears where the world's origin falls on the canvas.
    /// </summary>
    public MessageDisplay? Show(MessageType messageType, float onScreenAdditionalTime, params string[] message) =>
        Show(Vector3.Zero, messageType, onScreenAdditionalTime, message);

    public MessageDisplay? Show(
        Vector3 worldPosition, MessageType messageType, float onScreenAdditionalTime, params string[] message) =>
        Show(worldPosition, Vector3.One, messageType, onScreenAdditionalTime, message);

    /// <param name="message">One line, or two for the double-line types; already localized.</param>
    public MessageDisplay? Show(
        Vector3 worldPosition, Vector3 finalScale, MessageType messageType, float onScreenAdditionalTime, params string[] message)
    {
        // Returns null here, so callers must allow for it. Otherwise they get a pooled object, to
        // be coloured at once and not kept: after its fade it may serve another message.
        if (message.Length == 0)
        {
            Log.Error("There is not message to be displayed");
            return null;
        }

        MessageDisplay display = TakeDisplay(messageType);
        // Follows TakeDisplay because that sets the parent; the position is computed for this
        // canvas.
        display.Transform.Position = UIHelper.WorldPositionToUIPosition(worldPosition, Canvas, Depth);
        (display.Transform.LocalRotation, display.Transform.LocalScale) = (Quaternion.Identity, finalScale);
        // The scale is passed on as well, since the basic display shrinks to zero first and needs
        // to know what size to grow to.
        display.Show(onScreenAdditionalTime, finalScale, message);
        return display;
    }

    public void ShowBorderWarning(BorderWarningPosition position)
    {
        switch (position)
        {
            case BorderWarningPosition.Left:
                // A repeated warning stops the running blink and starts from the beginning, so two
                // routines do not write to the same image.
                Routine.StopAndStart(ref leftWarningRoutine, Blink(leftWarningImage), this);
                break;
            case BorderWarningPosition.Right:
                Routine.StopAndStart(ref rightWarningRoutine, Blink(rightWarningImage), this);
                break;
        }
    }

    public void EnableMessages() => FadeMessagesTo(1, FadeSeconds);

    /// <summary>
    /// Hides the messages without ending them: their own timelines run on and they still return to
    /// the pool.
    /// </summary>
    public void DisableMessages() => FadeMessagesTo(0, FadeSeconds);

    protected override void OnCreate()
    {
        LastShipLost?.OnStartTransitionEvent += ClearWarnings;
        foreach (MessageDisplay template in messageDisplayPrefab) template.SceneObject.SetActive(false);
        // The pool is filled ahead for points if the array has an entry for them; other types are
        // spawned on demand.
        if (messageDisplayPrefab.Length > (int)MessageType.Points)
        {
            SimplePool.AddObjectsToPool(messageDisplayPrefab[(int)MessageType.Points].SceneObject, PointsMadeAhead);
        }
    }

    protected override void OnDestroy() => LastShipLost?.OnStartTransitionEvent -= ClearWarnings;

    private MessageDisplay TakeDisplay(MessageType type)
    {
        // The type's numeric value is the index, so the prefabs must stand in the order of the
        // enum.
        MessageDisplay display = SimplePool.Spawn(messageDisplayPrefab[(int)type], Vector3.Zero, Quaternion.Identity);
        activeDisplays.Add(display);
        display.Transform.SetParent(Transform);
        display.OnFinishedEvent += DisplayFinished;
        display.SetSharedAlpha(sharedAlpha);
        return display;
    }

    private void OnDisplayFinished(MessageDisplay display)
    {
        activeDisplays.Remove(display);
        // The display will be reused, and a handler left on it would be called twice after the
        // next spawn.
        display.OnFinishedEvent -= DisplayFinished;
    }

    private IEnumerator Blink(ImageView warning)
    {
        // The loop has no step of its own: the timer advances with time, and each frame reads the
        // curve at the current second.
        for (Timer timer = Timer.StartTimer(warningAnimation.Duration); !timer.IsFinished;)
        {
            warning.Alpha = warningAnimation.Evaluate(timer.CurrentTime);
            yield return null;
        }

        warning.Alpha = 0;
    }

    private void ClearWarnings()
    {
        Routine.StopAndClear(ref leftWarningRoutine);
        Routine.StopAndClear(ref rightWarningRoutine);
        // A routine stopped halfway does not reach its last line, which sets the alpha to zero, so
        // that is done here.
        leftWarningImage.Alpha = rightWarningImage.Alpha = 0;
    }

    private void FadeMessagesTo(float alpha, float duration)
    {
        // A fade still running would fight the new one over the shared alpha. The new one starts
        // from whatever value is reached, so turning back halfway makes no jump.
        fadeRoutine?.Stop();
        // Each step interpolates from the alpha the step before left, so the fade is not linear:
        // from 1 to 0, steps at a quarter and a half of the time give 0.75 and then 0.375. The
        // closing call sets the exact target.
        fadeRoutine = Routine.UpdateSeconds(
            this, duration, timer => SetSharedAlpha(Scalar.Lerp(sharedAlpha, alpha, timer.NormalizedTime)),
            () => SetSharedAlpha(alpha));
    }

    private void SetSharedAlpha(float alpha)
    {
        sharedAlpha = alpha;
        foreach (MessageDisplay display in activeDisplays) display.SetSharedAlpha(alpha);
    }
}
