/*
 * Offers coin_doubler; a click is recorded by the base and then opens the shop at its coins.
 */
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>Promotes the coin doubler.</summary>
public sealed class CoinDoublerOffer : SpecialOffer
{
    public override Products.ProductID ProductId => Products.ProductID.coin_doubler;

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        ShopScreen.ShowShopScreen(Products.ShopCategory.Coins);
    }
}
