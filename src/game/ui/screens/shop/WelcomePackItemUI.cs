using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>The welcome pack's entry, there only while the offer lasts. All of it leads to the pack's screen.</summary>
public sealed class WelcomePackItemUI : DetailedItemUI
{
    protected override bool AvailableInShop => base.AvailableInShop && Purchases.IsWelcomePackAvailable();

    protected override void ShowDetails() => Screens.ChangeScreenTo(ScreenReference.SCREEN_SHOPWELCOMEPACK);

    protected override void OnClickBuy() => OnShopItemButton();

    protected override void OnClickBuyWithCredits() => OnShopItemButton();

    protected override void OnInAppCompletionHandler(bool successful, PaymentTypes paymentType, Products.ProductID id)
    {
        base.OnInAppCompletionHandler(successful, paymentType, id);
        if (successful) ((ShipItemUI)ShopCategoryUI.GetShopItemUI(Products.ProductID.extra_ship_02)).SelectShip();
    }
}
