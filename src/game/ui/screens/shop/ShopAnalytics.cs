/*
 * Extends the analytics service with one call that records a button click with the product id, as
 * text, for its parameter.
 */
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>The shop's events.</summary>
public static class ShopAnalytics
{
    public static void RecordProductClick(this RemoteGameAnalytic analytics, string controlName, Products.ProductID product) =>
        analytics.RecordUIButtonEvent(controlName, GameAnalyticTags.PARAMETER_SHOP_PRODUCT_ID, product.ToString());
}
