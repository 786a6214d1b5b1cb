/*
 * Runs a grid's attack in two independent loops. KeepShooting fires one parked shooter after
 * another at random intervals, while ReleaseEnemies sends out a wave of divers, freeing each one's
 * slot and listing the ship in attackingEnemies. When the last of a wave is gone,
 * OnAttackerRemoved schedules the next. MakeEnemyAttack decides for each ship between a dive, a
 * transformation and, without a path, a retreat. The constructor starts both loops, and Grid calls
 * Stop before it drops the object, which ends the loops and the subscriptions.
 */
using System.Collections;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;

namespace Zyrona.Game.Gameplay.Flow.Formation;

/// <summary>Makes a formation shoot, dive and transform.</summary>
public sealed class AttackController
{
    private const float RetrySeconds = 0.5f;
    private const float SecondsBetweenTransformed = 0.15f;
    private const float DefaultTransformChance = 0.15f;
    private const float ChanceIncreaseEachFailedStep = 0.15f;

    private static readonly Enemy.Type[] ALLOWED_TO_TRANSFORM_ENEMIES_TYPE = [Enemy.Type.Bee, Enemy.Type.Butterfly];

    private readonly Grid grid;
    private readonly GridDifficultyConfig gridDifficulty;
    private readonly TransformationBalanceData transformationBalanceData;
    /// <summary>
    /// The ships that ReleaseEnemies sent out and that are not yet gone. The wait for the next wave
    /// starts when a removal leaves this list empty.
    /// </summary>
    private readonly List<EnemyShip> attackingEnemies = [];
    private readonly List<EnemyGridRelation> availableEnemies = [];
    private ServiceReference<GameplayController> gameplayService;
    private Routine? waitBeforeStartRoutine;
    private Routine? waitBeforeNextEnemies;
    private Routine? shootingEnemiesRoutine;
    private int alreadyTransformed;
    private float currentTransformChance = DefaultTransformChance;

    /// <summary>
    /// The transformation row is read once, for the sector of this moment; a later sector's row is
    /// used only when Grid.Initialize makes a new controller.
    /// </summary>
    public AttackController(Grid grid, GridDifficultyConfig difficulty, GridStageConfig stage)
    {
        this.grid = grid;
        gridDifficulty = difficulty;
        transformationBalanceData = Gameplay.GridController.GetTransformationBalanceData();
        StartAttackPhase(stage.AttackPhaseDelay);
    }

    private GameplayController Gameplay => gameplayService.Reference;

    /// <summary>The delay holds back the divers only: the shooters start at once.</summary>
    public void StartAttackPhase(float delay)
    {
        // Without this, a second call would leave two shooting loops and two delayed releases
        // running side by side.
        StopRoutines();
        waitBeforeStartRoutine = Routine.WaitForSeconds(delay, ReleaseEnemies);
        shootingEnemiesRoutine = Routine.Start(KeepShooting());
    }

    public void Stop()
    {
        // Ships may still be diving when the grid is put away. Unsubscribing keeps their later
        // removal from scheduling another wave.
        foreach (EnemyShip ship in attackingEnemies) ship.OnShipDestroyedEvent -= OnAttackerRemoved;
        attackingEnemies.Clear();
        StopRoutines();
    }

    /// <summary>
    /// Also called by Grid.MakeRoomFor for a ship that must give up its slot. That ship is not in
    /// attackingEnemies, so its end does not bring on the next wave, but it can use up one of the
    /// grid's transformations.
    /// </summary>
    internal void MakeEnemyAttack(EnemyShip ship)
    {
        if (Gameplay.SplineController.GetSpline(ship.Transform.Position, ship.Type) is not { } path)
        {
            // It has lost its slot and has no way to dive; left where it is, it would hold up every later attack.
            Log.Error($"Can't found default spline for enemy type {ship.Type}");
            ship.RunAway();
        }
        else if (ShouldTransform(ship))
        {
            // The routine is not held in a field, so StopRoutines does not end it. The new ships
            // are not listed in attackingEnemies either, and the next wave does not wait for them.
            Routine.Start(Transform(ship));
        }
        else
        {
            // The slot may drift, or be put away with its grid, while the dive goes on.
            ship.Transform.SetParent(null);
            ship.ActionController.OverwriteCurrentActionQueue(new DiveAction(path, ship.DiveSpeed));
        }
    }

    private void StopRoutines()
    {
        Routine.StopAndClear(ref waitBeforeStartRoutine);
        Routine.StopAndClear(ref waitBeforeNextEnemies);
        Routine.StopAndClear(ref shootingEnemiesRoutine);
    }

    private IEnumerator KeepShooting()
    {
        while (true)
        {
            // With no shooter to pick, or an inactive one, this turn passes without a shot and the
            // loop tries again after the next interval.
            if (PickEnemy(shooter: true)?.EnemyShip is { SceneObject.IsActive: true } ship) ship.Cannon.Shoot();
            yield return Wait.Seconds(gridDifficulty.GetIntervalBetweenShooters());
        }
    }

    private void ReleaseEnemies()
    {
        bool released = false;
        for (int attempt = 0; attempt < gridDifficulty.MaxSimultaneosAttack; attempt++)
        {
            // A null pick does not match the pattern. No parked diver is left then, so further
            // attempts would find none either.
            if (PickEnemy(shooter: false) is not var (ship, slot)) break;

            released = true;
            // The slot goes first: this also removes the grid's own handler, which looks the ship
            // up among the slot holders and would fail once the ship is no longer there.
            grid.RemoveEnemyFromSlot(slot);
            ship.OnShipDestroyedEvent += OnAttackerRemoved;
            // Listed before the attack begins, because MakeEnemyAttack may send the ship away at
            // once and its removal has to find it here.
            attackingEnemies.Add(ship);
            MakeEnemyAttack(ship);
        }

        // With nobody sent out, no removal will come to schedule the next wave, so a short timer
        // has to.
        if (!released) ReleaseAfter(RetrySeconds);
    }

    private void OnAttackerRemoved(EnemyShip ship, Enemy.RemoveCause cause)
    {
        ship.OnShipDestroyedEvent -= OnAttackerRemoved;
        attackingEnemies.Remove(ship);
        // In a wave of three, the first two removals only shorten the list; the third starts the
        // interval.
        if (attackingEnemies.Count == 0) ReleaseAfter(gridDifficulty.IntervalBetweenAttacks);
    }

    private void ReleaseAfter(float seconds)
    {
        // Replaces a wait that is still pending, so that two timers cannot each release a wave.
        waitBeforeNextEnemies?.Stop();
        waitBeforeNextEnemies = Routine.WaitForSeconds(seconds, ReleaseEnemies);
    }

    /// <summary>A random parked ship from the shooters' slots, or from the divers'.</summary>
    private EnemyGridRelation? PickEnemy(bool shooter)
    {
        availableEnemies.Clear();
        foreach (GridSlot slot in grid.Slots)
        {
            if (!slot.IsAlive() || slot.CurrentShip is not { ActionController.IsBusy: false } ship) continue;
            if (ship.Type is not (Enemy.Type.Maple or Enemy.Type.SpecialCommander)) availableEnemies.Add(new(ship, slot));
        }

        availableEnemies.BetterShuffle();
        foreach (EnemyGridRelation enemy in availableEnemies)
        {
            // The list is shuffled, so the first match is a random choice. A slot whose index lies
            // beyond the shooter flags counts as a diver's.
            if (gridDifficulty.CanShootFromPosition(enemy.GridSlot.Index) == shooter) return enemy;
        }

        return null;
    }

    private bool ShouldTransform(EnemyShip ship)
    {
        // A grid gets one transformation more than its table says.
        int allowance = gridDifficulty.TransformersPerGrid;
        // With 2 in the table, counts of 0, 1 and 2 pass and 3 does not, which makes three
        // transformations. With 0 there are none at all.
        if (allowance <= 0 || alreadyTransformed > allowance) return false;
        if (!ALLOWED_TO_TRANSFORM_ENEMIES_TYPE.Contains(ship.Type)) return false;

        // Each failed roll raises the chance for the next eligible ship, from 0.15 to 0.30 to
        // 0.45, until a transformation sets it back to 0.15.
        if (Rng.Value > currentTransformChance)
        {
            currentTransformChance += ChanceIncreaseEachFailedStep;
            return false;
        }

        if (transformationBalanceData.Quantity == 0) return false;
        currentTransformChance = DefaultTransformChance;
        alreadyTransformed++;
        return true;
    }

    private IEnumerator Transform(EnemyShip ship)
    {
        ship.GetTransformSound()?.Play();
        // Taken before the ship is sent away, since its successors start from both values. Each of
        // them is given the whole remaining health, not a share of it.
        var (health, position) = (ship.Health.CurrentHealth, ship.Transform.Position);
        ship.RunAway();
        if (Gameplay.SplineController.GetSpline(position, ship.Type) is not { } path) yield break;

        // Copied now: the next diver may move the shared path before the last of these ships has set out on it.
        Vector3[] points = [.. path.CachedWorldPosition];
        SimplePool.SpawnType(EffectPoolType.TransformSparkle, position, Quaternion.Identity);

        // The group forgets a ship that is shot down while it waits, even if the pool hands it out again at once.
        var brood = new EnemyGroup();
        for (int i = 0; i < transformationBalanceData.Quantity; i++) brood.AddEnemyShip(SpawnTransformed(position, health));
        // SpawnTransformed has only just queued the action that puts each ship in position.
        // Without this frame, the first ship's queue would be overwritten straight away.
        yield return null;

        // Loops over a copy, because the group can lose members during the waits and a list must
        // not change while it is enumerated.
        foreach (EnemyShip member in brood.EnemyShips.ToArray())
        {
            if (!brood.EnemyShips.Contains(member)) continue;
            member.ActionController.OverwriteCurrentActionQueue(
                new FollowSplineAction(path, points, member.DiveSpeed, targetSpawnTimeDifference: 0), new RunAwayAction());
            // Spaces the ships out along the path: three of them set out at about 0, 0.15 and 0.30
            // seconds.
            yield return Wait.Seconds(SecondsBetweenTransformed);
        }

        brood.Stop();
    }

    private EnemyShip SpawnTransformed(Vector3 position, float health)
    {
        EnemyShip ship = Gameplay.EnemyManager.SpawnEnemy(transformationBalanceData.Enemytype);
        ship.Health.ChangeHealth(health);
        ship.ActionController.OverwriteCurrentActionQueue(new AssignPositionAction(position, Vector3.Zero));
        return ship;
    }
}
