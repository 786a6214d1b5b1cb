/*
 * Presents one authored ship with its name, logo and animation, and offers a way to the shop and a
 * way back to the menu. Show hides the player's own ship, builds the exhibit if there is none, and
 * stores the date that NewShipScreenTrigger compares with the day the ship was added. Hide has to
 * follow, because it makes the player's ship active again.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Shop;
using Zyrona.Game.UI.Screens.Shop.Ships;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>Presents a ship that was added to the game after its release.</summary>
public sealed class NewShipAvailableScreen : UIBaseScreen
{
    private const string ANIMATION_STRING = "PlayerShip_Shop";

    [Authored] internal Button selectShipButton = null!;
    [Authored] internal Button menuButton = null!;
    [Authored] internal PlayerShipConfig shipToDisplay = null!;
    [Authored] internal TextLocalization shipNameLocalization = null!;
    [Authored] internal Transform shipVisualsAnchor = null!;
    [Authored] internal ImageView shipLogo = null!;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<ZyronaRemoteGameAnalytic> analytics;
    private ClipPlayer? shipAnimation;

    /// <summary>
    /// The showing and both clicks are recorded with this name, so the events can be told apart by
    /// ship.
    /// </summary>
    private string ProductName => shipToDisplay.PurchaseID.ToString();

    public override void Show()
    {
        base.Show();
        gameplayController.Reference.Player.SceneObject.SetActive(false);
        // The exhibit is built at the first showing and kept; later ones only restart its
        // animation.
        shipAnimation ??= CreateVisuals();
        shipAnimation.Stop();
        shipAnimation.Play(ANIMATION_STRING);

        // Stored at the showing and not at a click, so the ship counts as presented whichever way
        // the player leaves. Saving at once keeps the date even if the game ends on this screen.
        saveService.Reference.PlayerSaveData.LastNewShipShowDate = Clock.UtcNow;
        saveService.Reference.Save();
        analytics.Reference.RecordUIFlagEvent(
            UI_NAME_HOME_NEW_SHIP_SCREEN_SHOW, PARAMETER_NEW_SHIP_SCREEN_PRODUCT_ID, ProductName);
    }

    public override void Hide()
    {
        base.Hide();
        gameplayController.Reference.Player.SceneObject.SetActive(true);
    }

    protected override void OnStart()
    {
        selectShipButton.Clicked.Add(OnClickSelectShip);
        menuButton.Clicked.Add(OnClickMenu);
    }

    protected override void OnDestroy()
    {
        selectShipButton.Clicked.Clear();
        menuButton.Clicked.Clear();
    }

    private ClipPlayer CreateVisuals()
    {
        // Name and logo are set only here, together with the exhibit, so a change of shipToDisplay
        // after the first showing would not reach them.
        shipNameLocalization.Key = shipToDisplay.Name;
        shipLogo.Picture = shipToDisplay.Logo;
        return ShipExhibit.Create(shipToDisplay, shipVisualsAnchor);
    }

    private void OnClickSelectShip()
    {
        RecordClick(UI_NAME_HOME_NEW_SHIP_SCREEN_OPEN);
        ShopScreen.ShowShopScreen(Products.ShopCategory.Ships);
    }

    private void OnClickMenu()
    {
        RecordClick(UI_NAME_HOME_NEW_SHIP_SCREEN_CLOSE);
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }

    private void RecordClick(string eventName) =>
        analytics.Reference.RecordUIButtonEvent(eventName, PARAMETER_NEW_SHIP_SCREEN_PRODUCT_ID, ProductName);
}
