namespace Zyrona.Game.Progress.Chest;

/// <summary>The stored state of the free chest.</summary>
public sealed class FreeRewardChestData
{
    /// <summary>The last claim, or else the record's creation, in ticks of the local clock.</summary>
    public long ObtainedTime { get; set; } = Clock.Now.Ticks;

    /// <summary>How often it has been claimed. The first chest is ready at once.</summary>
    public int Claimed { get; private set; }

    public void RewardClaimed() => Claimed++;
}
