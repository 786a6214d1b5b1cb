using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Shop;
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
    private SceneObject? visualsInstance;
    private ClipPlayer? shipAnimation;

    private string ProductName => shipToDisplay.PurchaseID.ToString();

    public override void Show()
    {
        base.Show();
        gameplayController.Reference.Player.SceneObject.SetActive(false);
        CreateVisuals();
        shipAnimation?.Stop();
        shipAnimation?.Play(ANIMATION_STRING);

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

    private void CreateVisuals()
    {
        if (visualsInstance.IsAlive()) return;
        visualsInstance = PutOnShow(shipToDisplay.Prefab);
        visualsInstance.FindInChildren<ShipSwing>()?.SetSwingAxis(ShipSwing.SwingAxis.Z);
        shipAnimation = visualsInstance.FindInChildren<ClipPlayer>(includeInactive: true);
        if (shipToDisplay.ShipSelectBackground is { } background) PutOnShow(background).Transform.MoveToFirstSibling();

        shipNameLocalization.Key = shipToDisplay.Name;
        shipVisualsAnchor.SceneObject.SetLayerRecursive(Layers.Interface);
        shipLogo.Picture = shipToDisplay.Logo;
    }

    private SceneObject PutOnShow(SceneObject template)
    {
        SceneObject copy = template.Copy(shipVisualsAnchor);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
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
