/*
 * Shows queued messages one at a time as a banner over a darkened menu. An accepted message adds
 * one entry to the list and asks the shared queue for one turn. TakeTurn then shows the oldest
 * message, drops it as outdated, or defers it until the screen is shown again. A shown message
 * ends by time, by a press or by leaving the menu, and its button and callout return to their
 * former parents. Each of these paths must raise the finished event, because the queue waits for
 * it.
 */
using System.Collections;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>The menu's banner: darkens the menu, lifts one button above the dark and says what is new about it.</summary>
public sealed class NotificationView : Component, IQueueable, IOnScreenShow
{
    /// <summary>
    /// Below this alpha the fading background counts as gone. The authored minimum has to lie under
    /// it, or the fade would never get there.
    /// </summary>
    private const float FadedAlpha = 0.1f;

    [Authored] internal UiQueue queue = null!;
    [Authored] internal AudioSource notificationAudio = null!;
    [Authored] internal TextLocalization textUI = null!;
    [Authored] internal TextLocalization blurTextUI = null!;
    [Authored] internal SceneObject darkBackground = null!;
    [Authored] internal Transform buttonHolder = null!;
    [Authored] internal float backgroundMaxAlpha = 1;
    [Authored] internal float backgroundMinAlpha;
    [Authored] internal float backgroundAlphaSmoothing = 0.05f;
    [Authored] internal float totalAnimationDuration = 3;

    private readonly Queue<NotificationObject> notificationList = [];
    /// <summary>
    /// Holds one entry for each message, so a callout with two waiting messages stands here twice.
    /// </summary>
    private readonly List<CalloutView> calloutViewList = [];

    private ServiceReference<UIManager> uiManagerService;
    private ServiceReference<FirstPlayChecker> firstPlayChecker;
    private NotificationObject currentNotificationObject = null!;
    private Routine? animationWaitRoutine;
    private bool isNotificationActive;
    private float backgroundTargetAlpha;
    private float backgroundCurrentAlpha;
    /// <summary>
    /// Turns given back without showing anything. Each stands for a message that is still in the
    /// list and needs a new place in the queue.
    /// </summary>
    private int missedTurns;

    public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

    private string? CurrentScreen => uiManagerService.Reference.CurrentScreen?.SceneObject.Name;

    public void AddNotification(
        CalloutView calloutView, string localizationKey, params LocalizationParameterDelegate[]? parameterDelegates)
    {
        if (CurrentScreen == ScreenReference.SCREEN_INGAME)
        {
            Log.Error("TRIED TO ADD NOTIFICATION WHILE WE WERE IN-GAME.");
            return;
        }

        if (CurrentScreen == ScreenReference.SCREEN_CLOUD_RESTORING)
        {
            Log.Warning("TRIED TO ADD NOTIFICATION WHILE CLOUD RESTORING SCREEN WAS VISIBLE.");
            return;
        }

        // The message goes in before the turn is asked for: a turn takes one entry out, and
        // Dequeue throws on an empty list.
        notificationList.Enqueue(new(calloutView, localizationKey, parameterDelegates ?? []));
        calloutViewList.Add(calloutView);
        queue.Enqueue(this, QueueTiming.Notifications);
    }

    public void PerformQueuedAction() => uiManagerService.Reference.WhenMenuIsNotCovered(TakeTurn);

    public void OnScreenShow()
    {
        // Two missed turns ask for two new places, which keeps the turns equal in number to the
        // waiting messages.
        for (; missedTurns > 0; missedTurns--) queue.Enqueue(this, QueueTiming.Notifications);
    }

    protected override void Update()
    {
        // An ended banner stays visible until its alpha has dropped under the limit, so that the
        // darkening can fade out first.
        if (!isNotificationActive && backgroundCurrentAlpha < FadedAlpha)
        {
            SetVisible(false);
            return;
        }

        backgroundCurrentAlpha = Scalar.SmoothStep(backgroundCurrentAlpha, backgroundTargetAlpha, backgroundAlphaSmoothing);
        darkBackground.Get<ImageView>().Alpha = backgroundCurrentAlpha;
        if (!Input.PointerPressed || !isNotificationActive) return;

        // If the wait ran on, EndInTime would end the same notification a second time and report a
        // second finished turn.
        Routine.StopAndClear(ref animationWaitRoutine);
        EndNotification();
    }

    private void TakeTurn()
    {
        if (CurrentScreen == ScreenReference.SCREEN_INGAME) Log.Error("TRIED TO SHOW NEXT NOTIFICATION WHILE WE WERE IN-GAME.");
        if (!uiManagerService.Reference.IsInMenu() || firstPlayChecker.Reference.IsInFirstPlayFlow())
        {
            // The message keeps for the next showing of the menu; the queue must not wait for that.
            missedTurns++;
            OnQueueableFinishedEvent?.Invoke(this);
            return;
        }

        NotificationObject next = notificationList.Dequeue();
        if (next.IsOutdated)
        {
            // The player has already attended to this button, so the message must not bring its
            // callout back. Remove takes out one entry only, and one that belongs to another
            // message stays.
            calloutViewList.Remove(next.CalloutView);
            EndTurn();
        }
        else
        {
            Present(next);
        }
    }

    private void Present(NotificationObject notification)
    {
        textUI.Key = blurTextUI.Key = notification.Message;
        notification.CalloutView.Button.SetParent(buttonHolder);
        notification.CalloutView.Transform.SetParent(buttonHolder);

        var entrance = SceneObject.Get<PlayAnimationUnscaled>();
        entrance.Stop();
        entrance.Play();
        animationWaitRoutine = Routine.Start(EndInTime());

        currentNotificationObject = notification;
        SetVisible(true);
        backgroundTargetAlpha = backgroundMaxAlpha;
        notificationAudio.Play();
        isNotificationActive = true;
    }

    /// <summary>Early when the menu is left, or the next message's turn could come in the middle of a run.</summary>
    private IEnumerator EndInTime()
    {
        var showing = new WaitForRealSeconds(totalAnimationDuration);
        // Yielding before the first test lets Present finish, including its assignment of the
        // current notification, before EndNotification can run.
        do yield return null;
        while (showing.Running && uiManagerService.Reference.IsInMenu());
        EndNotification();
    }

    private void EndNotification()
    {
        // State and parents are put back before EndTurn, because a handler of the finished event
        // could start the next turn at once, and Present would then set the same fields.
        isNotificationActive = false;
        backgroundTargetAlpha = backgroundMinAlpha;
        currentNotificationObject.CalloutView.Button.SetParent(currentNotificationObject.OriginalButtonParent);
        currentNotificationObject.CalloutView.Transform.SetParent(currentNotificationObject.OriginalCalloutParent);
        EndTurn();
    }

    private void EndTurn()
    {
        // With two messages waiting, the first leaves one in the list and the callouts stay off;
        // the second finds the list empty and brings them on together.
        if (notificationList.Count == 0) PopCallouts();
        OnQueueableFinishedEvent?.Invoke(this);
    }

    private void PopCallouts()
    {
        foreach (CalloutView callout in calloutViewList)
        {
            callout.EnableCallout();
            callout.PlayCalloutAnimation();
            callout.PlayParticlesAudio();
        }

        calloutViewList.Clear();
    }

    private void SetVisible(bool visible)
    {
        SceneObject.SetActive(visible);
        darkBackground.SetActive(visible);
    }
}
