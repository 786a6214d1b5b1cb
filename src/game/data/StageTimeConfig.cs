using Zyrona.Engine;

namespace Zyrona.Game.Data;

/// <summary>The seconds of quiet before and after a stage.</summary>
public sealed class StageTimeConfig : IAsset
{
    [Authored] public float IntroStageWaitTime { get; internal set; } = 2;
    [Authored] public float OutroStageWaitTime { get; internal set; } = 2;
    [Authored] public List<CoinSplineEntryConfig> CoinSplineEntries { get; internal set; } = [];
}

/// <summary>A string of coins along a path.</summary>
public sealed class CoinSplineEntryConfig
{
    [Authored] public int DurationInSeconds { get; internal set; } = 3;
    [Authored] public string CoinSpline { get; internal set; } = "";
    [Authored] public int AmountOfCoinsSpawned { get; internal set; } = 10;
}
