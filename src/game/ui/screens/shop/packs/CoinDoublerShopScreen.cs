/*
 * Supplies the product and button that the base screen works with, and plays a sound each time it
 * opens. A click on the button starts the base's purchase, and leaving goes to the menu.
 */
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Game.UI.Screens.Shop.Packs;

/// <summary>Sells the coin doubler.</summary>
public sealed class CoinDoublerShopScreen : PackScreen
{
    [Authored] internal InAppPurchaseButton coinDoublerButton = null!;
    [Authored] internal AudioContext openSound = null!;

    protected override Products.ProductID ProductId => Products.ProductID.coin_doubler;

    protected override InAppPurchaseButton PurchaseButton => coinDoublerButton;

    public override void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        base.OnScreenInitialize(baseScreen);
        // The base has prepared the button by now, and its OnDestroy clears this listener too.
        coinDoublerButton.GetButton().Clicked.Add(OnCoinDoublerButtonClick);
    }

    public override void Show()
    {
        base.Show();
        openSound.Play();
    }

    protected override void OnMenuButtonClick() => Screens.ChangeScreenTo(ScreenReference.SCREEN_MENU);

    private void OnCoinDoublerButtonClick() => Buy();
}
