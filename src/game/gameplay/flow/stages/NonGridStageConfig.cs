using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>A stage whose ships pass through without settling: an ordinary one, or the boss's swarm.</summary>
public sealed class NonGridStageConfig(StagesBalanceData balance, IReadOnlyList<WaveConfig> waves) : StageConfig(balance, waves);
