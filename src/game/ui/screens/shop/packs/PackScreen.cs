/*
 * Carries a single product from its price button to its rewards. Derived screens name the product
 * and the button and connect the click to Buy. The result comes back to OnPurchaseResult, which
 * makes the local purchase and updates the button; the items go to GachaScreen, with the way out
 * of this screen as its callback.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Rewards;

namespace Zyrona.Game.UI.Screens.Shop.Packs;

/// <summary>A screen that sells one pack, once, for money.</summary>
public abstract class PackScreen : StoreScreen, IOnScreenInitialize
{
    [Authored] internal Button menuButton = null!;

    protected abstract Products.ProductID ProductId { get; }

    protected abstract InAppPurchaseButton PurchaseButton { get; }

    public virtual void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        PurchaseButton.InitPurchaseButton(ProductId);
        menuButton.Clicked.Add(OnMenuButtonClick);
    }

    public override void Show()
    {
        base.Show();
        UpdatePurchaseButton();
    }

    protected abstract void OnMenuButtonClick();

    protected void Buy() => Purchases.PurchaseWithMoney(ProductId, OnPurchaseResult);

    protected virtual void OnPurchaseResult(bool success, PaymentTypes paymentType, Products.ProductID id)
    {
        // A failed payment grants nothing and leaves the button ready for another try.
        if (!success) return;

        Purchases.MakeLocalPurchase(id, paymentType, OnLocalPurchaseResult);
        UpdatePurchaseButton();
    }

    protected override void OnDestroy()
    {
        menuButton.Clicked.Clear();
        // Derived screens add their click handlers to this button and rely on its being cleared
        // here.
        PurchaseButton.GetButton().Clicked.Clear();
    }

    /// <summary>
    /// Passing OnMenuButtonClick sends the player on to wherever the derived screen's menu button
    /// leads.
    /// </summary>
    private void OnLocalPurchaseResult(List<GachaItemType> items) => GachaScreen.Show(items, OnMenuButtonClick);

    /// <summary>The back key can lead here again after the purchase.</summary>
    private void UpdatePurchaseButton()
    {
        // Lock comes after Populate so that it has the last word on an owned product.
        PurchaseButton.Populate();
        if (Purchases.HasInAppPurchase(ProductId)) PurchaseButton.Lock();
    }
}
