/*
 * Offers extra_ship_04; a click is recorded by the base and then opens the shop at its ships.
 */
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>Promotes the ship Chompo.</summary>
public sealed class ChomPoOffer : SpecialOffer
{
    public override Products.ProductID ProductId => Products.ProductID.extra_ship_04;

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        ShopScreen.ShowShopScreen(Products.ShopCategory.Ships);
    }
}
