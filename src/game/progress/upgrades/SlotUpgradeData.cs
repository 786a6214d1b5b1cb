namespace Zyrona.Game.Progress.Upgrades;

/// <summary>The stored upgrades of one ability on one ship.</summary>
public sealed class SlotUpgradeData
{
    /// <summary>The levels bought, the last of which may still be under way.</summary>
    public int Level { get; set; }

    /// <summary>When the last level was bought, in ticks of the local clock; 0 when it was finished early.</summary>
    public long BoughtTime { get; set; }

    /// <summary>The player has yet to be told that the last level is finished.</summary>
    public bool Notification { get; set; }
}
