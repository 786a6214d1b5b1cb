/*
 * Compares mission texts with the number of game themes, and checks that missions have distinct
 * ids, that at least two are open from sector 0, and that no listed theme has an empty set of
 * captive ships.
 */
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>What is indexed by theme has an entry for each, and a new player always has another mission to get.</summary>
public sealed class MissionsAndTwinsSuitEveryTheme : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        int themes = Enum.GetValues<GameTheme>().Length;
        List<GenericMissionConfig> missions = content.Config.MissionsConfig.MissionConfigs;
        if (missions.Count(mission => mission.AvailableInSector == 0) < 2)
        {
            yield return "A new player needs two missions to alternate.";
        }

        if (missions.DistinctBy(mission => mission.MissionID).Count() != missions.Count) yield return "Two missions share an id.";
        // The length must match exactly, so a surplus text is reported as well as a missing one.
        foreach (GenericMissionConfig mission in missions.Where(mission => mission.localizationKeys.Length != themes))
        {
            yield return $"The mission {mission} needs a text for each theme.";
        }

        foreach (var (theme, ships) in content.Config.TwinShipSpawnConfig.PlayerShipTable)
        {
            if (ships.Count == 0) yield return $"{theme} has no captives.";
        }
    }
}
