/*
 * Shows the details of one ship out of a set of panels made in advance. CreateShopItems copies the
 * template once for each configured ship, after the services it needs are ready.
 * ShowShipSelectScreen changes to the screen and then ShowPlayerShip turns on the matching panel
 * and remembers it. That remembered panel is refreshed when the screen shows again, and it names
 * the product recorded on leaving.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;

namespace Zyrona.Game.UI.Screens.Shop.Ships;

/// <summary>The details of a ship. It keeps a panel for each, and shows one at a time.</summary>
public sealed class PlayerShipSelectScreen : StoreScreen, IOnScreenInitialize
{
    [Authored] internal Button backButton = null!;

    /// <summary>The panel that is copied for each ship.</summary>
    [Authored] internal ShipSelectData shipSelectData = null!;

    private readonly List<ShipSelectData> shipItems = [];
    /// <summary>
    /// Null until a ship has been shown for the first time, which Show and GoingToMenu both allow
    /// for.
    /// </summary>
    private ShipSelectData? currentShipSelectData;

    private ServiceReference<ConfigService> configService;

    protected override MenuCurrencyDisplay.VisibilityType CurrencyBar => MenuCurrencyDisplay.VisibilityType.VisibleAll;

    public static void ShowShipSelectScreen(PlayerShipConfig ship) =>
        GetAndShowPlayerShipSelect().ShowPlayerShip(ship.PlayerShipType);

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        backButton.Clicked.Add(OnClickBack);
        // The waits are nested: the panels are made only when what shipSelectData needs is there
        // and the purchase controller is too.
        ServiceLocator.Instance.WaitForAllIn(shipSelectData, () => WhenProductsAreReady(CreateShopItems));
    }

    public override void Show()
    {
        base.Show();
        // The back key returns here without naming a ship, perhaps after a purchase in the shop.
        currentShipSelectData?.OnShow();
    }

    public override void OnBackPressed(string targetScreenName)
    {
        // Only a return to the menu is recorded here; the back button records its own click in
        // OnClickBack.
        if (targetScreenName == ScreenReference.SCREEN_MENU) GoingToMenu();
    }

    protected override void OnDestroy() => backButton.Clicked.Clear();

    private static PlayerShipSelectScreen GetAndShowPlayerShipSelect()
    {
        var manager = ServiceLocator.Get<UIManager>();
        var screen = (PlayerShipSelectScreen)manager.GetScreenByName(ScreenReference.SCREEN_SHIPSELECT);
        manager.ChangeScreenTo(ScreenReference.SCREEN_SHIPSELECT);
        return screen;
    }

    private void CreateShopItems()
    {
        foreach (PlayerShipConfig ship in configService.Reference.Config.PlayerShipsConfig.PlayerShipConfigs)
        {
            // The copy goes under the template's own parent, so it takes its place in the same
            // layout.
            ShipSelectData panel = shipSelectData.CopyObject(shipSelectData.Transform.Parent);
            shipItems.Add(panel);
            panel.ShowShipData(ship);
        }

        // The template itself stands for no ship, so it is hidden once the copies have been made.
        shipSelectData.SceneObject.SetActive(false);
    }

    private void ShowPlayerShip(PlayerShipType type)
    {
        // One pass both shows the wanted panel and hides the others, so no separate reset is
        // needed.
        foreach (ShipSelectData panel in shipItems)
        {
            bool shown = panel.PlayerShipConfig.PlayerShipType == type;
            panel.SceneObject.SetActive(shown);
            if (!shown) continue;

            // Called after the panel has been activated, so it refreshes one that is already
            // visible.
            panel.OnShow();
            currentShipSelectData = panel;
        }
    }

    private void OnClickBack()
    {
        GoingToMenu();
        Screens.ChangeScreenTo(ScreenReference.SCREEN_SHOP);
    }

    /// <summary>
    /// Changes no screen, whatever its name suggests: it only records that the player left this
    /// ship's details. OnClickBack uses it on the way to the shop as well.
    /// </summary>
    private void GoingToMenu()
    {
        // With no ship shown yet there is no product to report, so nothing is recorded.
        if (currentShipSelectData?.PlayerShipConfig is not { } ship) return;
        Analytics.RecordProductClick(GameAnalyticTags.UI_NAME_IAP_DETAILS_RETURN, ship.PurchaseID);
    }
}
