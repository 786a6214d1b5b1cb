/*
 * Marks the alert as shown for today, takes over the back key and reports when the player leaves.
 * The shop button, the close button, the background and the back key all run Dismiss and then
 * OnShopClosed. The event raised there lets ShipCreditsAlertController end its turn in the queue.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>The overlay that says that the player's credits would buy a ship.</summary>
public sealed class ShipCreditsPopup : UIBaseScreen
{
    [Authored] internal Button shopButton = null!;
    [Authored] internal Button closeButton = null!;
    [Authored] internal Button backgroundButton = null!;

    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<IPlayerSaveDataService> saveService;

    /// <summary>Raised whichever way the popup is left.</summary>
    public event Action? ShopClosedEvent;

    public override void Show()
    {
        base.Show();
        analytics.Reference.RecordUIFlagEvent(UI_NAME_SHIP_CREDITS_ALERT_SHOWN);
        // Written on showing, not on closing, so the day counts as used however the popup is left.
        // ShipCreditsAlertController compares this date with today's.
        saveService.Reference.PlayerSaveData.SetLastShipCreditAlertShown(Clock.Now.Date);
        // Otherwise the back key would open the quit popup underneath this one.
        uiManager.Reference.SetOnBackButtonPressed(OnClickClose);
    }

    protected override void OnStart()
    {
        shopButton.Clicked.Add(OnClickShop);
        closeButton.Clicked.Add(OnClickClose);
        backgroundButton.Clicked.Add(OnClickClose);
    }

    private void OnClickShop()
    {
        RecordBalance();
        Dismiss();
        // The popup is hidden before the screen changes, and the event comes last, so whatever
        // waits in the queue goes on only after the shop was requested.
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_SHOP);
        OnShopClosed();
    }

    private void OnClickClose()
    {
        Dismiss();
        OnShopClosed();
    }

    private void Dismiss()
    {
        // Left in place, the handler would keep answering the back key after the popup is gone.
        uiManager.Reference.ClearOnBackButtonPressedEvent();
        uiManager.Reference.HideScreen(ScreenReference.SCREEN_CREDITS_POPUP);
    }

    private void OnShopClosed()
    {
        RecordBalance();
        ShopClosedEvent?.Invoke();
    }

    private void RecordBalance() => analytics.Reference.RecordUIButtonEvent(
        UI_NAME_SHIP_CREDITS_ALERT_SHOP_BUTTON,
        PARAMETER_CREDITS_BALANCE,
        saveService.Reference.PlayerSaveData.Credits.Amount.ToString(CultureInfo.InvariantCulture));
}
