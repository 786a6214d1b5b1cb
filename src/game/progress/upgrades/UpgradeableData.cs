namespace Zyrona.Game.Progress.Upgrades;

/// <summary>The state of a single value that is raised with coins and time. The player's record holds none at present.</summary>
public sealed class UpgradeableData
{
    public int Level { get; set; }

    /// <summary>In ticks of the local clock.</summary>
    public long BoughtTime { get; set; }
}
