using Zyrona.Engine;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Data.Shop;

/// <summary>Everything that the shop sells, and what its coin packs hold.</summary>
public sealed class ShopCatalog : IAsset
{
    [Authored] public List<IAPProductConfig> Entries { get; internal set; } = [];
    [Authored] public Dictionary<Products.ProductID, CoinPackConsumableConfig> CoinPacks { get; internal set; } = [];
}
