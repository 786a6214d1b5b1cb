/*
 * Runs a boss fight as a chain of timed routines and events. SetBossData must come first, because
 * Introduce and StartGamePlay both read the data while showing the boss. StartGamePlay protects
 * the hit parts and starts two waits, one for the tractor beam and one for StartAttacks, which
 * opens the parts to hits and loops the attack sequences. The death of the last part stops the
 * attacks and starts the swarm, whose end leads to BossDefeated and, after a pause, to the event.
 * QuitGameplay and ResetBoss break off through StopFighting.
 */
using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>
/// The boss and the phases of its fight: protected, attacking until its parts are destroyed, a last swarm, and its exit.
/// Its waits run on its own object, so hiding it ends them all.
/// </summary>
public sealed class Boss : Component
{
    private const float ExitSeconds = 2.5f;
    private const float PullJitter = 0.01f;

    [Authored] internal BossHitPart[] hitParts = [];
    [Authored] internal float dodgeStartDelay = 2;
    [Authored] internal float stageStartDelay = 1;
    [Authored] internal SceneObject tractorBeam = null!;
    [Authored] internal Animator bossAnimator = null!;
    [Authored] internal string introductionAnimatorTrigger = null!;
    [Authored] internal string dodgeStartAnimatorTrigger = null!;
    [Authored] internal string swarmStartAnimatorTrigger = null!;
    [Authored] internal string exitAnimatorTrigger = null!;
    [Authored] internal string exitScreenAnimatorTrigger = null!;
    [Authored] internal string resetAnimatorTrigger = null!;
    [Authored] internal string tractorBeamAnimatorBool = null!;

    private readonly List<Routine> attackSequenceRoutines = [];
    private ServiceReference<GameplayController> gameplayService;
    private Dictionary<string, IAttackGenerator> attackGeneratorsByKey = [];
    private BossData bossData = null!;
    private Stage? currentStage;
    private Routine? startDelayRoutine;
    /// <summary>
    /// Holds first the wait for the beam and then the pull itself, so StopTractorBeam can cancel
    /// either.
    /// </summary>
    private Routine? tractorBeamRoutine;
    private Routine? swarmRoutine;
    private Routine? exitRoutine;

    public delegate void BossDefeatedAndGoneDelegate(Boss boss);

    public event BossDefeatedAndGoneDelegate? OnBossDefeatedAndGoneEvent;

    public bool HitPartsActive { get; private set; }

    /// <summary>
    /// Set once the waves of the swarm have started, and cleared by Introduce.
    /// </summary>
    public bool IsOnSwarmEvent { get; private set; }

    private PlayerShipMovement Steering => gameplayService.Reference.Player.PlayerShipMovement;

    /// <summary>
    /// Searches the children anew at each read, inactive ones included.
    /// </summary>
    private ManualDamageTrigger[] DamageVolumes => SceneObject.FindAllInChildren<ManualDamageTrigger>(includeInactive: true);

    public void SetBossData(BossData data) => bossData = data;

    public void Introduce()
    {
        IsOnSwarmEvent = false;
        Show();
        bossAnimator.SetTrigger(introductionAnimatorTrigger);
    }

    public void StartGamePlay()
    {
        Show();
        tractorBeamRoutine = Routine.WaitForSeconds(this, bossData.TractorBeamStart, StartTractorBeam);
        bossAnimator.SetTrigger(dodgeStartAnimatorTrigger);
        startDelayRoutine = Routine.WaitForSeconds(this, dodgeStartDelay, StartAttacks);
        HitPartsActive = true;
        foreach (BossHitPart part in hitParts)
        {
            // Paired with StopWatchingParts, which must run before the next fight, or one death
            // would be handled twice.
            part.Health.OnDiedEvent += OnHitPartDied;
            // Comes after Show has initialized the parts, and lasts until StartAttacks makes them
            // hittable, dodgeStartDelay seconds later.
            part.Protect();
        }

        foreach (ManualDamageTrigger volume in DamageVolumes) volume.Activate();
    }

    public void StartAttacks()
    {
        foreach (BossHitPart part in hitParts) part.SetHittable();
        foreach (AttackSequence sequence in bossData.AttackSequences)
        {
            // One routine for each sequence, so the sequences run side by side.
            attackSequenceRoutines.Add(Routine.Start(this, Repeat(sequence)));
        }
    }

    public void StopAttacks()
    {
        // The loops stop before the generators, so that none can start a new burst on a generator
        // already stopped.
        foreach (Routine routine in attackSequenceRoutines) routine.Stop();
        foreach (IAttackGenerator generator in attackGeneratorsByKey.Values) generator.StopAttack();
        attackSequenceRoutines.Clear();
    }

    public void StartTractorBeam()
    {
        tractorBeam.SetActive(true);
        bossAnimator.SetFlag(tractorBeamAnimatorBool, true);
        // The strength of the pull follows the elapsed share of the duration, shaken by up to
        // 0.01: halfway through it lies between 0.49 and 0.51.
        tractorBeamRoutine = Routine.UpdateSeconds(this, bossData.TractorBeamDuration, timer =>
            Steering.UpdateLerpedOffset(Transform.Position, timer.NormalizedTime + Rng.Range(-PullJitter, PullJitter)));
    }

    public void StopTractorBeam()
    {
        Steering.UpdateLerpedOffset(Vector3.Zero, 0);
        tractorBeam.SetActive(false);
        Routine.StopAndClear(ref tractorBeamRoutine);
    }

    public void StopStartDelayRoutine() => Routine.StopAndClear(ref startDelayRoutine);

    public void StartSwarmAttack()
    {
        StopStartDelayRoutine();
        StopTractorBeam();
        swarmRoutine = Routine.Start(this, Swarm());
    }

    public void BossDefeated()
    {
        bossAnimator.SetTrigger(exitAnimatorTrigger);
        HitPartsActive = false;
        foreach (ManualDamageTrigger volume in DamageVolumes) volume.Remove();
        // Kept in a field so that StopFighting can cancel it; otherwise a boss that was reset in
        // the meantime would still report its defeat.
        exitRoutine = Routine.WaitForSeconds(this, ExitSeconds, DispatchOnBossDefeatedAndGoneEvent);
    }

    /// <summary>The fleet is gone: the boss breaks off and withdraws.</summary>
    public void QuitGameplay()
    {
        bossAnimator.SetFlag(tractorBeamAnimatorBool, false);
        // A swarm trigger not yet consumed could otherwise still fire during the exit.
        bossAnimator.ResetTrigger(swarmStartAnimatorTrigger);
        bossAnimator.SetTrigger(exitScreenAnimatorTrigger);
        // The object stays active here, unlike in ResetBoss, so the exit animation can be seen.
        StopFighting();
    }

    public void ResetBoss()
    {
        StopFighting();
        bossAnimator.SetFlag(tractorBeamAnimatorBool, false);
        bossAnimator.SetTrigger(resetAnimatorTrigger);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    public bool AllHitPartsDestroyed() => Array.TrueForAll(hitParts, part => part.Health.IsDead);

    /// <summary>
    /// Returns null once all parts are dead; of two equally near parts, the earlier in the list
    /// wins.
    /// </summary>
    public BossHitPart? GetClosestHitPart(Vector3 worldPosition)
    {
        BossHitPart? closest = null;
        float least = float.PositiveInfinity;
        foreach (BossHitPart part in hitParts)
        {
            // Squared distances sort the same way as real ones, so no root is needed.
            float distance = Vector3.DistanceSquared(part.Transform.Position, worldPosition);
            if (!part.Health.IsDead && distance < least) (closest, least) = (part, distance);
        }

        return closest;
    }

    public void DispatchOnBossDefeatedAndGoneEvent() => OnBossDefeatedAndGoneEvent?.Invoke(this);

    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        tractorBeam.SetActive(false);
        // Keys must be unique among the generators, since ToDictionary throws on a duplicate.
        attackGeneratorsByKey =
            SceneObject.FindAllInChildren<IAttackGenerator>(includeInactive: true).ToDictionary(weapon => weapon.Key);
    }

    private void Show()
    {
        // Set while the boss was hidden, these would send it away again at once.
        bossAnimator.ResetTrigger(resetAnimatorTrigger);
        bossAnimator.ResetTrigger(exitScreenAnimatorTrigger);
        SceneObject.SetActive(true);
        // Happens at every showing, so StartGamePlay hands out the hit points again after
        // Introduce.
        foreach (BossHitPart part in hitParts) part.Initialize(bossAnimator, bossData.HitPartHP);
    }

    private void StopFighting()
    {
        StopTractorBeam();
        StopStartDelayRoutine();
        StopAttacks();
        Routine.StopAndClear(ref swarmRoutine);
        Routine.StopAndClear(ref exitRoutine);
        // Ends a swarm that is still under way; the field is null outside one.
        currentStage?.Stop();
        currentStage = null;
        StopWatchingParts();
        HitPartsActive = false;
    }

    private void StopWatchingParts()
    {
        foreach (BossHitPart part in hitParts) part.Health.OnDiedEvent -= OnHitPartDied;
    }

    private void OnHitPartDied()
    {
        // Health is already 0 when its death is announced, so the part that has just died counts.
        // With three parts, the first two deaths return here.
        if (!AllHitPartsDestroyed()) return;
        StopWatchingParts();
        StopAttacks();
        StartSwarmAttack();
    }

    private IEnumerator Repeat(AttackSequence sequence)
    {
        // Attacks that name an unknown generator are left out, so the lookup in the loop cannot
        // miss.
        Attack[] attacks =
            [.. sequence.Attacks.OfType<Attack>().Where(attack => attackGeneratorsByKey.ContainsKey(attack.Spawner))];
        // Without this exit, an empty list would fail at attacks[0].
        if (attacks.Length == 0)
        {
            Log.Error($"An attack sequence of boss {bossData.Key} has no attack with a known generator");
            yield break;
        }

        // Runs until StopAttacks ends it; three attacks go 0, 1, 2, 0 and so on.
        for (int i = 0; ; i = (i + 1) % attacks.Length)
        {
            yield return attackGeneratorsByKey[attacks[i].Spawner].StartAttack(attacks[i]);
        }
    }

    private IEnumerator Swarm()
    {
        yield return null;
        bossAnimator.SetTrigger(swarmStartAnimatorTrigger);
        yield return Wait.Seconds(stageStartDelay);

        bool complete = false;
        StageConfig swarm = gameplayService.Reference.StageFlow.StagesGenerator.GetFirstStageOfType(Stage.Type.Boss)!;
        // The callback only sets a flag, which the loop below polls, so BossDefeated runs from
        // this routine and not from inside the stage's own call.
        currentStage = new(swarm, () => complete = true);
        currentStage.StartWaves();
        IsOnSwarmEvent = true;
        while (!complete) yield return null;

        // Cleared before the exit, so that a later StopFighting does not stop a finished stage.
        currentStage = null;
        BossDefeated();
    }
}
