/*
 * Offers extra_ship_06; a click is recorded by the base and then opens the shop at its ships.
 */
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>Promotes the ship Aerobo.</summary>
public sealed class AeroBoOffer : SpecialOffer
{
    public override Products.ProductID ProductId => Products.ProductID.extra_ship_06;

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        ShopScreen.ShowShopScreen(Products.ShopCategory.Ships);
    }
}
