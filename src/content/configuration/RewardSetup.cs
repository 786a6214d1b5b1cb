/*
 * Reads the reward items and fills in, by type, what the file does not settle: model, opening
 * effect and sounds. Where FixedAmount knows an amount from the root configuration or the shop,
 * that replaces the item's quantity.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Screens.Rewards;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Content.Configuration;

/// <summary>
/// Gives the items of reward-items.json their models, effects and sounds, and the amounts that are fixed elsewhere.
/// </summary>
internal static class RewardSetup
{
    /// <summary>
    /// The root must already hold its MissionsConfig, because the mission reward is read from it.
    /// GameConfig.Root therefore builds the missions before this.
    /// </summary>
    public static GachaItemsConfig Build(Config root, ShopCatalog shop)
    {
        var config = GameConfig.Read<GachaItemsConfig>("reward-items");
        foreach (GachaItemConfig item in config.gachas)
        {
            item.GachaVisualPrefab = RewardItems.Visual(item.GachaType);
            item.OpenParticleController = RewardItems.Effect(item.GachaType);
            item.GachaSounds = [.. Sounds.Rewards.Of(item.GachaType).Select(clip => clip.AsInterface())];
            // Only null leaves the quantity alone. An amount of 0 counts as fixed and is forced
            // like any other.
            if (FixedAmount(item.GachaType, root, shop) is { } amount) item.ForceQuantityTo(amount);
        }

        return config;
    }

    /// <summary>
    /// A coin pack that is absent from the catalog gives null and not an error, so its item falls
    /// back to the same path as types with no fixed amount.
    /// </summary>
    private static int? FixedAmount(GachaItemType item, Config root, ShopCatalog shop) => item switch
    {
        GachaItemType.WelcomePackCoins => root.WelcomePackCoinAmount,
        GachaItemType.FacebookCoins => root.FacebookLoginCoinAmount,
        GachaItemType.FacebookWarpCapsules => root.FacebookLoginWarpCapsuleAmount,
        GachaItemType.GameoverAdCoins => root.WatchAddCoinAmount,
        GachaItemType.GameoverAdCapsules => root.WatchAdCapsulesAmount,
        GachaItemType.MissionReward => root.MissionsConfig.MissionCoinReward,
        GachaItemType.CoinPack1Coins => shop.CoinPacks.GetValueOrDefault(ProductID.coin_pack_01)?.Amount,
        GachaItemType.CoinPack2Coins => shop.CoinPacks.GetValueOrDefault(ProductID.coin_pack_02)?.Amount,
        GachaItemType.CoinPack3Coins => shop.CoinPacks.GetValueOrDefault(ProductID.coin_pack_03)?.Amount,
        _ => null,
    };
}
