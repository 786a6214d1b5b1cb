using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>A group, and the seconds by which it follows the group before it.</summary>
public sealed record WaveTimeEventConfig(float Time, WaveEventConfig WaveEventConfig);

/// <summary>A row of the wave table with its groups looked up.</summary>
public sealed record WaveConfig(WavesBalanceData Data, IReadOnlyList<WaveTimeEventConfig> WaveTimeEvents);
