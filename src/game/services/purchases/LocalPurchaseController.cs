using Zyrona.Game.Services.Analytics;

namespace Zyrona.Game.Services.Purchases;

/// <summary>Purchases without a store: no money is charged, and the transaction is recorded under an id made here.</summary>
public sealed class LocalPurchaseController : InAppPurchaseController
{
    private const string Receipt = "local";

    private ServiceReference<ZyronaRemoteGameAnalytic> analytics;

    public override void PurchaseWithMoney(Products.ProductID targetProduct, InAppCompletedDelegate? onInAppCompletionHandler)
    {
        analytics.Reference.RecordTransaction(targetProduct, Receipt, $"local-{App.Current.Host.NewUniqueId():N}");
        base.PurchaseWithMoney(targetProduct, onInAppCompletionHandler);
    }
}
