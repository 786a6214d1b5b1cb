using Zyrona.Game.Progress.Missions;

namespace Zyrona.Game.Data.Missions;

/// <summary>A mission to free captured ships.</summary>
public sealed class RescueFriendMissionConfig : GenericMissionConfig<RescueFriendMissionDataConfig>
{
    public override Mission.Type GetMissionType() => Mission.Type.RescueFriend;
}

/// <summary>How many ships.</summary>
public sealed class RescueFriendMissionDataConfig : MissionDataConfig
{
    [Authored] public int AmountToRescue { get; internal set; }
}
