using Zyrona.Game.Data.Missions;

namespace Zyrona.Content.Configuration;

/// <summary>Gives the missions of missions.json the models that stand for them.</summary>
internal static class MissionSetup
{
    public static MissionsConfig Build() => GameConfig.Read<MissionsConfig>("missions");
}
