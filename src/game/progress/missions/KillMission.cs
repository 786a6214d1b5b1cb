/*
 * Turns each enemy the player destroys into a yes-or-no answer for the base's Observe, which keeps
 * the count and detects completion.
 */
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Progress.Missions;

/// <summary>Destroy a number of enemies of one type.</summary>
public sealed class KillMission : Mission
{
    private readonly KillMissionDataConfig goal;

    public KillMission(MissionData missionData, KillMissionConfig config) : base(missionData, config)
    {
        // Must come before ChildInitialized, which reads the goal amount through GetGoalAmount to
        // decide whether to subscribe.
        goal = config.MissionDataConfig;
        ChildInitialized();
    }

    public override void StartTrackingProgress() => Gameplay.EnemyManager.EnemyDestroyedByPlayerEvent += OnEnemyDestroyed;

    public override void StopTrackingProgress() => Gameplay.EnemyManager.EnemyDestroyedByPlayerEvent -= OnEnemyDestroyed;

    public override int GetGoalAmount() => goal.AmountToKill;

    private void OnEnemyDestroyed(EnemyShip enemy) => Observe(enemy.Type == goal.EnemyType);
}
