using Zyrona.Game.Data.Shop;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>An entry that can be bought again and again, such as a pack of coins.</summary>
public sealed class ConsumableItemUI : ShopItemUI
{
    [Authored] internal BaseConsumableConfig consumableConfig = null!;

    protected override void OnInAppCompletionHandler(bool successful, PaymentTypes paymentType, Products.ProductID id)
    {
        base.OnInAppCompletionHandler(successful, paymentType, id);
        if (successful) consumableConfig.Retrieve();
    }
}
