/*
 * Looks missions up by ID in a single list, and draws a random ID from those whose
 * AvailableInSector does not exceed the sector the player has reached.
 */
using Zyrona.Engine;

namespace Zyrona.Game.Data.Missions;

/// <summary>Every daily mission that can be assigned, and what completing one pays.</summary>
public sealed class MissionsConfig : IAsset
{
    [Authored] public List<GenericMissionConfig> MissionConfigs { get; internal set; } = [];
    [Authored] public int MissionCoinReward { get; internal set; }

    public bool HasMissionConfig(string missionID) => MissionConfigs.Exists(mission => mission.MissionID == missionID);

    /// <summary>
    /// An unknown ID throws, so a caller unsure of an ID asks HasMissionConfig first.
    /// </summary>
    public GenericMissionConfig GetMissionConfig(string missionID) =>
        MissionConfigs.Find(mission => mission.MissionID == missionID)
        ?? throw new KeyNotFoundException($"Mission config with id {missionID} could not be found in config");

    /// <param name="exceptMissionID">The mission being replaced; empty when there is none.</param>
    public string GetRandomMissionID(string exceptMissionID, int sectorReached)
    {
        // FindAll builds a new list, so the removal below leaves MissionConfigs intact. With
        // sectorReached 2, missions for sectors 0, 1 and 2 are candidates.
        List<GenericMissionConfig> candidates = MissionConfigs.FindAll(mission => mission.AvailableInSector <= sectorReached);
        if (!string.IsNullOrEmpty(exceptMissionID))
        {
            if (candidates.Count <= 1)
            {
                Log.Warning($"Cannot exclude id {exceptMissionID} in new mission because it's the only one!");
                return exceptMissionID;
            }

            // Taking it out before the draw means that a single draw is enough.
            candidates.Remove(GetMissionConfig(exceptMissionID));
        }

        return candidates[Rng.Range(0, candidates.Count)].MissionID;
    }
}
