/*
 * Ties a lockable button to one product of the catalogue. InitPurchaseButton locks the button and
 * remembers the product, which must happen before Populate looks it up. Populate runs on the
 * controller's product event or by a direct call, and can be repeated, since each run either locks
 * the button or unlocks it with a fresh price.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Shows a product's price, and stays locked for as long as the catalogue lacks the product.</summary>
public sealed class InAppPurchaseButton : LockableButton
{
    [Authored] internal Label priceText = null!;

    private ServiceReference<InAppPurchaseController> inAppPurchaseService;
    private Products.ProductID product;

    public void InitPurchaseButton(Products.ProductID product)
    {
        InitLockableButton();
        this.product = product;
    }

    public void Populate()
    {
        if (inAppPurchaseService.Reference.GetProduct(product) is not { } entry)
        {
            Lock();
            return;
        }

        Unlock();
        priceText.Text = entry.FormattedPrice;
    }

    protected override void OnCreate() => inAppPurchaseService.Reference.OnInitProductsEvent += Populate;

    protected override void OnDestroy() => inAppPurchaseService.Reference.OnInitProductsEvent -= Populate;
}
