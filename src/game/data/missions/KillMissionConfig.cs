using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Progress.Missions;

namespace Zyrona.Game.Data.Missions;

/// <summary>A mission to destroy enemies of one type.</summary>
public sealed class KillMissionConfig : GenericMissionConfig<KillMissionDataConfig>
{
    public override Mission.Type GetMissionType() => Mission.Type.Kill;
}

/// <summary>Which enemies, and how many.</summary>
public sealed class KillMissionDataConfig : MissionDataConfig
{
    [Authored] public Enemy.Type EnemyType { get; internal set; }
    [Authored] public int AmountToKill { get; internal set; }
}
