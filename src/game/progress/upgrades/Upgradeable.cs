using Zyrona.Game.Data.Metagame;

namespace Zyrona.Game.Progress.Upgrades;

/// <summary>A single value that is raised level by level with coins and time. Nothing here pays or saves.</summary>
public sealed class Upgradeable(UpgradeableConfig config, UpgradeableData data)
{
    public bool IsMaxedOut() => data.Level >= GetMaxLevel();

    public int GetMaxLevel() => config.GetMaxLevel();

    public int GetCurrentLevel() => GetTimeRemaining() > 0 ? data.Level - 1 : data.Level;

    public int GetNextLevel() => Math.Min(GetMaxLevel(), data.Level + 1);

    /// <summary>In seconds; zero or less once it is finished.</summary>
    public long GetTimeRemaining() => config.GetUpgradeableEntryForLevel(data.Level).TimeInMinutes * 60L
        - (Clock.Now.Ticks - data.BoughtTime) / TimeSpan.TicksPerSecond;

    public int GetCost() => config.GetUpgradeableEntryForLevel(GetNextLevel()).Cost;

    public int GetReadyCost() => config.GetUpgradeableEntryForLevel(data.Level).Cost;

    public float GetCurrentValue() => config.GetUpgradeableEntryForLevel(GetCurrentLevel()).Value;

    public void Buy()
    {
        data.BoughtTime = Clock.Now.Ticks;
        data.Level++;
    }

    public void ForceReady() => data.BoughtTime = 0;
}
