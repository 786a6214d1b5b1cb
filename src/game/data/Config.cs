using Zyrona.Engine;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;

namespace Zyrona.Game.Data;

/// <summary>The root of all tuning: the sub-configurations, and the prices and rewards that belong to none of them.</summary>
public sealed class Config : IAsset
{
    [Authored] private Date newShipAddedDate = new();
    [Authored] private Date newUpdatePopupDate = new();

    [Authored] public UIThemeConfig UIThemeConfig { get; internal set; } = null!;
    [Authored] public EnemyConfig EnemyConfig { get; internal set; } = null!;
    [Authored] public StageTimeConfig StageTimeConfig { get; internal set; } = null!;
    [Authored] public PlayerShipsConfig PlayerShipsConfig { get; internal set; } = null!;
    [Authored] public AbilitiesConfig AbilitiesConfig { get; internal set; } = null!;
    [Authored] public TwinShipSpawnConfig TwinShipSpawnConfig { get; internal set; } = null!;
    [Authored] public ScoreMilestoneConfig ScoreMilestoneConfig { get; internal set; } = null!;
    [Authored] public MissionsConfig MissionsConfig { get; internal set; } = null!;
    [Authored] public WarpSectorsConfig WarpSectorsConfig { get; internal set; } = null!;
    [Authored] public GachaItemsConfig GachaItemsConfig { get; internal set; } = null!;
    [Authored] public FreeRewardChestConfig FreeRewardChestConfig { get; internal set; } = null!;
    [Authored] public MapleSpawningConfig MapleSpawningConfig { get; internal set; } = null!;

    [Authored] public int ContinueCost { get; internal set; }

    [Authored] public int WelcomePackCoinAmount { get; internal set; }

    /// <summary>How long after the installation the welcome pack is on offer.</summary>
    [Authored] public int LimitedOfferTimeInHours { get; internal set; }

    [Authored] public int FacebookLoginCoinAmount { get; internal set; }
    [Authored] public int FacebookLoginWarpCapsuleAmount { get; internal set; }

    // The video offered at game over.
    [Authored] public int WatchAddCoinAmount { get; internal set; }
    [Authored] public int WatchAdCapsulesAmount { get; internal set; }

    // The video offered on the upgrades screen. The upper bounds are excluded.
    [Authored] public int UpgradesExtraMinCoinAmount { get; internal set; } = 50;
    [Authored] public int UpgradesExtraMaxCoinAmount { get; internal set; } = 150;
    [Authored] public int UpgradesExtraMinCapsulesAmount { get; internal set; } = 2;
    [Authored] public int UpgradesExtraMaxCapsulesAmount { get; internal set; } = 5;

    // What comes with the seasonal ship.
    [Authored] public int FrostelShipCoinAmount { get; internal set; }
    [Authored] public int FrostelShipCapsuleAmount { get; internal set; }

    /// <summary>From this moment, in UTC, the new ship may be announced.</summary>
    public DateTime NewShipAddedDate
    {
        get => newShipAddedDate;
        set => newShipAddedDate = value;
    }

    /// <summary>After this moment, in UTC, the news of the update is shown.</summary>
    public DateTime NewUpdatePopupDate
    {
        get => newUpdatePopupDate;
        set => newUpdatePopupDate = value;
    }
}
