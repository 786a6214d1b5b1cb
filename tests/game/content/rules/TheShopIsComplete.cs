/*
 * Checks the shop in three passes: each product ID against the entries, each entry but the free
 * one against ships, coin packs and box contents, and each reward type against the gacha
 * configuration. The check is an iterator, so nothing runs until a caller enumerates it, and one
 * run can report several faults.
 */
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every product and reward has its entry, and every ship can be earned by playing.</summary>
public sealed class TheShopIsComplete : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        ShopCatalog shop = content.All<ShopCatalog>().Single();
        foreach (ProductID id in Enum.GetValues<ProductID>())
        {
            if (shop.Entries.Count(product => product.productID == id) != 1) yield return $"{id} needs exactly one entry.";
        }

        // The free product needs its entry above, but is exempt from the rules on price, coins and
        // box contents.
        foreach (IAPProductConfig product in shop.Entries.Where(product => product.productID != ProductID.Free))
        {
            bool isShip = content.All<PlayerShipConfig>().Any(ship => ship.PurchaseID == product.productID);
            bool isPack = product.consumableType == ConsumableType.Consumable;
            if (isShip && !product.CanBePurchasedWithCredits) yield return $"{product.productID} has no price in credits.";
            if (isPack && !shop.CoinPacks.ContainsKey(product.productID)) yield return $"{product.productID} holds no coins.";
            if (product.GachaItems.Count == 0) yield return $"{product.productID} would open an empty box.";
        }

        // Except leaves the reward types that no gacha item presents.
        GachaItemType[] presented = [.. content.Config.GachaItemsConfig.gachas.Select(item => item.GachaType)];
        foreach (GachaItemType type in Enum.GetValues<GachaItemType>().Except(presented))
        {
            yield return $"The reward {type} has no entry.";
        }
    }
}
