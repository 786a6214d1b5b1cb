/*
 * Asks the queue for a turn when the menu is shown and the new ship is due or forced. TakeTurn
 * changes the screen and leaves the turn open until a later screen-shown event closes it. Two
 * flags mark the stages: isQueued while the request waits, isShowing while the turn is held.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Debug;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Hud;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>Decides when the menu gives way to the new ship's screen: once for each date on which a ship was added.</summary>
[TweakableClass]
public sealed class NewShipScreenTrigger : Component, IQueueable
{
    private const int GAMES_BEFORE_NEWSHIP_POPUP = 5;

    [Authored] internal UiQueue queue = null!;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<InAppPurchaseController> purchaseController;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<FirstPlayChecker> firstPlayChecker;
    private bool forceShowNextTime;
    private bool isQueued;
    private bool isShowing;

    public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

    [TweakAction]
    public void ForceShowNextTime() => forceShowNextTime = true;

    public void PerformQueuedAction() => uiManager.Reference.WhenMenuIsNotCovered(TakeTurn);

    protected override void OnCreate() =>
        uiManager.WaitForInstance(() => uiManager.Reference.OnScreenShownEvent += OnScreenShown);

    protected override void OnDestroy() => uiManager.CachedReference?.OnScreenShownEvent -= OnScreenShown;

    private void TakeTurn()
    {
        // Cleared before the test, so that a turn lost outside the menu can be asked for again at
        // the menu's next showing.
        isQueued = false;
        if (!uiManager.Reference.IsInMenu())
        {
            OnQueueableFinishedEvent?.Invoke(this);
            return;
        }

        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_NEWSHIPAVAILABLE);
        // Set after the change, so a shown event raised within ChangeScreenTo for the new ship's
        // own screen does not end the turn.
        isShowing = true;
    }

    private void OnScreenShown(UIBaseScreen screen)
    {
        // The event that ends a turn does nothing else, even if it is the menu's. A showing forced
        // in the meantime therefore keeps until the menu is shown once more.
        if (isShowing)
        {
            isShowing = false;
            OnQueueableFinishedEvent?.Invoke(this);
        }
        else if (screen.SceneObject.Name == ScreenReference.SCREEN_MENU)
        {
            if (!isQueued && (IsDue() || forceShowNextTime))
            {
                isQueued = true;
                queue.Enqueue(this);
            }

            forceShowNextTime = false;
        }
    }

    private bool IsDue()
    {
        DateTime added = configService.Reference.Config.NewShipAddedDate;
        DateTime shown = saveService.Reference.PlayerSaveData.LastNewShipShowDate;
        // MinValue means never shown. A ship added on day 10 and shown on day 12 is not due again;
        // if the configured date moves to day 20, it is due from day 20 on.
        return !firstPlayChecker.Reference.IsInFirstPlayFlow()
            && achievementsController.Reference.AchievementData.GamesPlayed >= GAMES_BEFORE_NEWSHIP_POPUP
            && !purchaseController.Reference.HasInAppPurchase(Products.ProductID.extra_ship_04)
            && Clock.UtcNow >= added
            && (shown == DateTime.MinValue || shown < added);
    }
}
