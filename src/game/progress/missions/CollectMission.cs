/*
 * Turns pickup events into yes-or-no answers for the base's Observe, which keeps the count in the
 * stored record and detects completion.
 */
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Progress.Missions;

/// <summary>Collect a number of pickups of one type. The coins of hyperspace count as coins.</summary>
public sealed class CollectMission : Mission
{
    private readonly CollectMissionDataConfig goal;

    public CollectMission(MissionData missionData, CollectMissionConfig config) : base(missionData, config)
    {
        goal = config.MissionDataConfig;
        ChildInitialized();
    }

    public override void StartTrackingProgress() => Gameplay.PickUpController.OnPickUpPickedUpEvent += OnPickedUp;

    public override void StopTrackingProgress() => Gameplay.PickUpController.OnPickUpPickedUpEvent -= OnPickedUp;

    public override int GetGoalAmount() => goal.AmountToCollect;

    /// <summary>
    /// With Coins as the goal, both Coins and HyperSpaceCoins match; a goal of HyperSpaceCoins
    /// would match nothing, since that type is mapped away first.
    /// </summary>
    private void OnPickedUp(PickUp pickup) =>
        Observe((pickup.Type == PickUpType.HyperSpaceCoins ? PickUpType.Coins : pickup.Type) == goal.PickUpType);
}
