using Zyrona.Engine;

namespace Zyrona.Game.Data.Metagame;

/// <summary>How often the free chest comes and what it holds. The upper bounds of the random rewards are excluded.</summary>
public sealed class FreeRewardChestConfig : IAsset
{
    [Authored] internal int minimumRandomWarpCapulesReward = 1;
    [Authored] internal int maximumRandomWarpCapulesReward = 4;

    [Authored] public int EveryXHours { get; internal set; } = 6;
    [Authored] public float HighScoreToCoinRatio { get; internal set; } = 0.001f;
    [Authored] public int MaximumHighscoreToCoins { get; internal set; } = 100;
    [Authored] public int MinimumHighscoreCoinReward { get; internal set; } = 10;
    [Authored] public int MinimumCoinReward { get; internal set; } = 50;
    [Authored] public int MaximumCoinReward { get; internal set; } = 100;

    public int GetRandomWarpCapsulesReward() => Rng.Range(minimumRandomWarpCapulesReward, maximumRandomWarpCapulesReward);
}
