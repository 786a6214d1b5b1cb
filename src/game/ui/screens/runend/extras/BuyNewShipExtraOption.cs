using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Screens.Shop;

namespace Zyrona.Game.UI.Screens.RunEnd.Extras;

/// <summary>Leads to the shop's ships while one of them is not owned.</summary>
public sealed class BuyNewShipExtraOption : ExtraOption
{
    private ServiceReference<InAppPurchaseController> inAppPurchaseController;

    public override bool CanBeDisplayed => !inAppPurchaseController.Reference.HasAllShips();

    protected override void OnClickOnButton()
    {
        base.OnClickOnButton();
        GameOverScreen.TransiteTo(() => ShopScreen.ShowShopScreen(Products.ShopCategory.Ships));
        PutMenuBehind();
    }
}
