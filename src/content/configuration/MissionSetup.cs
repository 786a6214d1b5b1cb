using Zyrona.Content.UI.Screens.Missions;
using Zyrona.Game.Data.Missions;

namespace Zyrona.Content.Configuration;

/// <summary>Gives the missions of missions.json the models that stand for them.</summary>
internal static class MissionSetup
{
    public static MissionsConfig Build()
    {
        var missions = GameConfig.Read<MissionsConfig>("missions");
        foreach (GenericMissionConfig mission in missions.MissionConfigs) mission.MissionVisualizer = MissionLooks.Of(mission);
        return missions;
    }
}
