using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress.Missions;

namespace Zyrona.Game.Data.Missions;

/// <summary>A mission to collect pickups of one type.</summary>
public sealed class CollectMissionConfig : GenericMissionConfig<CollectMissionDataConfig>
{
    public override Mission.Type GetMissionType() => Mission.Type.Collect;
}

/// <summary>Which pickups, and how many.</summary>
public sealed class CollectMissionDataConfig : MissionDataConfig
{
    [Authored] public PickUpType PickUpType { get; internal set; }
    [Authored] public int AmountToCollect { get; internal set; }
}
