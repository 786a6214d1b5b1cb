/*
 * Lists a ship in the shop and lets an owned one be put into use. InitializeData finds the ship's
 * configuration by its product, after which the base wires the prices and calls UpdateButtons,
 * which adds the selection marks and the picture. Both price buttons go the way of a click on the
 * entry, to the details. A click on the select button runs SelectShip, which stores the choice,
 * swaps the player's ship and refreshes the whole block, and then leaves for the menu.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Shop.Ships;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>A ship's entry. An owned ship can be selected here; the prices of any other lead to its details.</summary>
public sealed class ShipItemUI : DetailedItemUI
{
    [Authored] internal Button selectShipButton = null!;
    [Authored] internal SceneObject shipUnselectedContainer = null!;
    [Authored] internal SceneObject shipSelectedContainer = null!;
    [Authored] internal SceneObject selectedContainer = null!;
    [Authored] internal ImageView itemImage = null!;
    [Authored] internal Picture? boughtSprite;
    [Authored] internal SceneObject? disableIfPurchased;

    /// <summary>Only a fallback: the ship that the product unlocks holds over it.</summary>
    [Authored] internal PlayerShipConfig? playerShipConfig;

    /// <summary>
    /// The picture that itemImage held at initialization, kept so that UpdateItemImage can return
    /// to it.
    /// </summary>
    private Picture? buyableSprite;

    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<ConfigService> configService;

    /// <summary>
    /// The base drops an owned product from the list, but an owned ship has to stay so that it can
    /// be selected.
    /// </summary>
    protected override bool AvailableInShop => true;

    private PlayerShipConfig Ship => playerShipConfig!;

    public void SelectShip()
    {
        Player player = gameplayController.Reference.Player;
        player.SceneObject.SetActive(false);
        gameDataController.Reference.GameData.SetSelectedPlayerShip(Ship.PlayerShipType);
        player.ReplaceShip(Ship);
        player.SceneObject.SetActive(true);
        // Refreshes every entry of the block, so that the ship selected before loses its mark. It
        // has to follow SetSelectedPlayerShip, because UpdateButtons reads the stored choice.
        ShopCategoryUI.Refresh();
        RecordClick(GameAnalyticTags.UI_NAME_SHOP_SELECT_SHIP);
    }

    protected override void InitializeData()
    {
        selectShipButton.Clicked.Add(OnSelectShipButton);
        // The first ship with this product's id wins; the authored configuration remains only when
        // none matches.
        playerShipConfig = configService.Reference.Config.PlayerShipsConfig.PlayerShipConfigs
            .FirstOrDefault(ship => ship.PurchaseID == productID) ?? playerShipConfig;
        if (playerShipConfig is null) Log.Warning("Shop Error! PlayerShipConfig could not be found in product.");

        // Must come before the base call, which runs UpdateButtons and through it UpdateItemImage.
        // A sprite still null there would leave an unowned ship without a picture.
        buyableSprite = itemImage.Picture;
        base.InitializeData();
    }

    protected override void UpdateButtons()
    {
        base.UpdateButtons();
        PlayerShipConfig inUse = gameDataController.Reference.GameData.SelectedPlayerShip;
        // Without a configuration the right side is null, so the entry counts as not selected.
        bool selected = inUse.PlayerShipType == playerShipConfig?.PlayerShipType;
        selectShipButton.SceneObject.SetActive(AlreadyBought && !selected);
        selectedContainer.SetActive(selected);
        shipSelectedContainer.SetActive(selected);
        shipUnselectedContainer.SetActive(!selected);
        UpdateItemImage();
    }

    protected override void ShowDetails() => PlayerShipSelectScreen.ShowShipSelectScreen(Ship);

    protected override void OnClickBuy() => OnShopItemButton();

    protected override void OnClickBuyWithCredits() => OnShopItemButton();

    protected override void OnInAppCompletionHandler(bool successful, PaymentTypes paymentType, Products.ProductID id)
    {
        base.OnInAppCompletionHandler(successful, paymentType, id);
        if (!successful) return;

        SelectShip();
        UpdateButtons();
    }

    protected override void OnDestroy()
    {
        // The base clears only the listeners of shopItemButton, so this class has to clear those
        // of its own button.
        base.OnDestroy();
        selectShipButton.Clicked.Clear();
    }

    private void UpdateItemImage()
    {
        // An owned ship with no boughtSprite keeps the picture it had while it was for sale.
        itemImage.Picture = (AlreadyBought ? boughtSprite : null) ?? buyableSprite;
        if (AlreadyBought) disableIfPurchased?.SetActive(false);
    }

    private void OnSelectShipButton()
    {
        SelectShip();
        Ship.ShipSelectAudio.Play();
        Screens.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }
}
