using Zyrona.Engine;

namespace Zyrona.Game.Data.Metagame;

/// <summary>The levels, from level 0, of a single value that is raised with coins and time.</summary>
public sealed class UpgradeableConfig : IAsset
{
    [Authored] internal List<UpgradeableEntryConfig> upgradeableLevels = [];

    public int GetMaxLevel() => upgradeableLevels.Count - 1;

    public UpgradeableEntryConfig GetUpgradeableEntryForLevel(int level) => upgradeableLevels[level];
}

/// <summary>The value at one level, and the coins and minutes that the level takes.</summary>
public sealed class UpgradeableEntryConfig
{
    [Authored] public float Value { get; internal set; }
    [Authored] public int Cost { get; internal set; }
    [Authored] public int TimeInMinutes { get; internal set; }
}
