using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>A stage whose ships fly into a formation.</summary>
public sealed class GridStageConfig(StagesBalanceData balance, IReadOnlyList<WaveConfig> waves) : StageConfig(balance, waves)
{
    /// <summary>Seconds from the stage's start to the formation's first dive.</summary>
    public float AttackPhaseDelay => Balance.AttackPhaseStartDelay;
}
