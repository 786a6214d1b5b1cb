using Zyrona.Game.Data;
using Zyrona.Game.Data.Loading;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;

namespace Zyrona.Content.Configuration;

/// <summary>Puts the configuration together from the files in content/config.</summary>
public static class GameConfig
{
    public static Config Root => Templates.Shared(() =>
    {
        var config = Read<Config>("game");
        config.UIThemeConfig = Read<UIThemeConfig>("seasons");
        config.EnemyConfig = EnemySetup.Build();
        config.StageTimeConfig = Read<StageTimeConfig>("stage-times");
        config.PlayerShipsConfig = ShipSetup.Build();
        config.AbilitiesConfig = AbilitySetup.Build();
        config.TwinShipSpawnConfig = Read<TwinShipSpawnConfig>("twins");
        config.ScoreMilestoneConfig = Read<ScoreMilestoneConfig>("milestones");
        config.MissionsConfig = MissionSetup.Build();
        config.WarpSectorsConfig = Read<WarpSectorsConfig>("warp-sectors");
        config.GachaItemsConfig = RewardSetup.Build(config, Shop);
        config.FreeRewardChestConfig = Read<FreeRewardChestConfig>("chest");
        config.MapleSpawningConfig = Read<MapleSpawningConfig>("maples");
        return config;
    });

    public static ShopCatalog Shop => Templates.Shared(() => Read<ShopCatalog>("shop"));

    /// <summary>Reads every configuration and table now, so that a bad file stops the start and not some later run.</summary>
    /// <exception cref="ContentFormatException">A file is missing or malformed.</exception>
    public static object[] LoadAll() => [Root, Shop, Languages.Data, .. BalanceTables.All];

    internal static T Read<T>(string name) where T : class => ConfigFile.Read<T>($"config/{name}.json");
}
