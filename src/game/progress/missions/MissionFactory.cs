/*
 * Looks up the config of an id and builds the matching mission subclass on the save data's own
 * MissionData, so progress counts straight into what gets saved.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress.Missions;

/// <summary>Makes the mission of an id, on the live record.</summary>
public sealed class MissionFactory
{
    private ServiceReference<ConfigService> configService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    /// <summary>
    /// Building has effects: the constructor writes the id into the record and may subscribe to
    /// game events, so stop the previous mission first or both will count.
    /// </summary>
    public Mission GetMission(string missionID)
    {
        GenericMissionConfig config = configService.Reference.Config.MissionsConfig.GetMissionConfig(missionID);
        MissionData data = playerSaveDataService.Reference.PlayerSaveData.MissionData;
        return config.GetMissionType() switch
        {
            Mission.Type.Kill => new KillMission(data, (KillMissionConfig)config),
            Mission.Type.Collect => new CollectMission(data, (CollectMissionConfig)config),
            Mission.Type.RescueFriend => new RescueFriendMission(data, (RescueFriendMissionConfig)config),
            var type => throw new NotSupportedException($"Mission type {type} not supported"),
        };
    }
}
