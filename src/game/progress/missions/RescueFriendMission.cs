/*
 * Turns changes of the player's formation into yes-or-no answers for the base's Observe, which
 * keeps the count and detects completion.
 */
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Progress.Missions;

/// <summary>Free a number of captured ships, each of which joins the fleet as its twin.</summary>
public sealed class RescueFriendMission : Mission
{
    private readonly RescueFriendMissionDataConfig goal;

    public RescueFriendMission(MissionData missionData, RescueFriendMissionConfig config) : base(missionData, config)
    {
        goal = config.MissionDataConfig;
        ChildInitialized();
    }

    public override void StartTrackingProgress() => Gameplay.Player.OnPlayerShipFormationChangeEvent += OnFormationChanged;

    public override void StopTrackingProgress() => Gameplay.Player.OnPlayerShipFormationChangeEvent -= OnFormationChanged;

    public override int GetGoalAmount() => goal.AmountToRescue;

    /// <summary>
    /// A change that leaves exactly two ships counts as one rescue: going from 1 to 2 adds one,
    /// falling back to 1 adds nothing.
    /// </summary>
    private void OnFormationChanged(IReadOnlyList<PlayerShip> ships) => Observe(ships.Count == 2);
}
