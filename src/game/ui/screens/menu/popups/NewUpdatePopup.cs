/*
 * Asks the queue for a turn on enabling, if the player is past the first play flow and the update
 * has not been shown since its configured date. TakeTurn tests this again, shows the alert and
 * starts a routine that watches it. Button and routine both lead to Close, where isShowing lets
 * only the first through, so each showing releases the queue once.
 */
using System.Collections;
using Zyrona.Game.Data;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>Tells returning players, once, what an update has brought.</summary>
public sealed class NewUpdatePopup : Component, IQueueable
{
    private const string TITLE_ALERT_KEY = "TitleNewUpdatePopup";
    private const string MESSAGE_NEW_FEATURES = "WhatsNewPopupText";
    private const string MESSAGE_OK = "OK";

    [Authored] internal UiQueue queue = null!;
    [Authored] internal bool showToNewPlayers;

    private ServiceReference<ConfigService> configService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<FirstPlayChecker> firstPlayChecker;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<AlertService> alertService;
    private bool isShowing;

    public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

    private PlayerSaveData UserData => playerSaveDataService.Reference.PlayerSaveData;

    private bool IsDue
    {
        get
        {
            DateTime date = configService.Reference.Config.NewUpdatePopupDate;
            DateTime shown = UserData.LastNewUpdateShownDate;
            // With an update of day 10, a player who last saw one on day 8 is due after day 10.
            // Closing then stores a later date, which ends it until the configured date moves past
            // that.
            return Clock.UtcNow > date && (shown == DateTime.MinValue || shown < date);
        }
    }

    public void PerformQueuedAction() => uiManager.Reference.WhenMenuIsNotCovered(TakeTurn);

    protected override void OnEnable()
    {
        if (firstPlayChecker.Reference.IsInFirstPlayFlow())
        {
            // This stores the current time, so an update dated earlier stays silent after the
            // first play flow, while one dated later is still announced.
            if (!showToNewPlayers) MarkAsShown();
        }
        else if (IsDue)
        {
            queue.Enqueue(this);
        }
    }

    private void TakeTurn()
    {
        // If repeated enabling has asked for more than one turn, the first showing stores the date
        // and the others end here.
        if (!IsDue || !uiManager.Reference.IsInMenu())
        {
            OnQueueableFinishedEvent?.Invoke(this);
            return;
        }

        // Must be set before the alert and the routine start, because Close ignores calls while it
        // is false.
        isShowing = true;
        AlertService.ButtonConfig ok = new()
        {
            ButtonType = AlertService.ButtonType.Blue,
            ButtonLabel = Localization.Localize(MESSAGE_OK),
            Callback = Close,
            HideInstant = true,
        };
        AlertService.Show(Localization.Localize(TITLE_ALERT_KEY), Localization.Localize(MESSAGE_NEW_FEATURES), [ok]);
        Routine.Start(CloseWithTheAlert());
    }

    // The back key, the cross and the background close an alert without calling its button.
    private IEnumerator CloseWithTheAlert()
    {
        while (isShowing && alertService.Reference.IsDisplaying) yield return null;
        // After a click on the button, isShowing is already false and this call returns without
        // effect.
        Close();
    }

    private void Close()
    {
        if (!isShowing) return;
        // Cleared before the event is raised, so a call that arrives from a handler changes
        // nothing.
        isShowing = false;
        MarkAsShown();
        OnQueueableFinishedEvent?.Invoke(this);
    }

    private void MarkAsShown() => UserData.LastNewUpdateShownDate = Clock.UtcNow;
}
