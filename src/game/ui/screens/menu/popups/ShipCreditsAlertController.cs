/*
 * Takes a turn in a UI queue to decide whether the credits popup opens. OnEnable enqueues the
 * controller, PerformQueuedAction waits until the menu is uncovered, and TakeTurn then shows the
 * popup or gives the turn back at once. While the popup is open the turn stays taken, and its
 * ShopClosedEvent ends it.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>After a game over, and at most once a day, tells the player that the saved credits would buy a ship.</summary>
[TweakableClass]
public sealed class ShipCreditsAlertController : Component, IQueueable
{
    [Authored] internal UiQueue queue = null!;
    [Authored] internal ShipCreditsPopup shipCreditsPopup = null!;
    [Authored, TweakableField] internal bool forceShow;

    private ServiceReference<ShipFleet> shipFleet;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<InAppPurchaseController> purchaseController;
    private ServiceReference<UIManager> uiManager;
    private bool isAllowedToShow;

    public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

    /// <summary>
    /// Holds for one turn: TakeTurn clears it whether or not the popup appears.
    /// </summary>
    public void SetIsAllowedToShowTrue() => isAllowedToShow = true;

    public void PerformQueuedAction() => uiManager.Reference.WhenMenuIsNotCovered(TakeTurn);

    protected override void OnEnable() => queue.Enqueue(this, QueueTiming.ShipCreditsAlert);

    protected override void OnStart() => shipCreditsPopup.ShopClosedEvent += FireQueueableFinished;

    private void TakeTurn()
    {
        // Evaluated before the permission is cleared below, because CanShow reads it.
        bool shows = uiManager.Reference.IsInMenu() && CanShow();
        isAllowedToShow = false;
        if (shows) uiManager.Reference.ShowScreen(ScreenReference.SCREEN_CREDITS_POPUP);
        else FireQueueableFinished();
    }

    private void FireQueueableFinished() => OnQueueableFinishedEvent?.Invoke(this);

    /// <summary>
    /// forceShow skips the day, credits and permission checks, but not the IsInMenu check in
    /// TakeTurn.
    /// </summary>
    private bool CanShow() => forceShow || (!WasShownToday() && CreditsBuyAShip() && isAllowedToShow);

    private bool WasShownToday() => saveService.Reference.PlayerSaveData.LastShipCreditAlertShown >= Clock.Now.Date;

    /// <summary>
    /// A ship without a product counts as price 0, and the price &gt; 0 test drops it, so neither
    /// an unknown nor a free ship sets off the alert.
    /// </summary>
    private bool CreditsBuyAShip() => configService.Reference.Config.PlayerShipsConfig.PlayerShipConfigs
        .Except(shipFleet.Reference.GetPurchasedPlayerShips())
        .Except(shipFleet.Reference.GetOutOfCommisionShips())
        .Select(ship => purchaseController.Reference.GetProduct(ship.PurchaseID)?.CreditPrice ?? 0)
        .Any(price => price > 0 && saveService.Reference.PlayerSaveData.Credits.HasAmount(price));
}
