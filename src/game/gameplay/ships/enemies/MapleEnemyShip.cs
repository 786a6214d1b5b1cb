/*
 * Runs one pass of a timed enemy, from spawn to removal. OnSpawn starts three timers from the
 * lifetime that the config gives for the current sector: the first plays the leaving animation,
 * the second stops the ship and makes it immortal, and the last marks it as teleported and calls
 * RunAway. OnDespawned stops them, so a ship that is killed early sets off none that are still
 * waiting.
 */
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Metagame;

namespace Zyrona.Game.Gameplay.Ships.Enemies;

/// <summary>The rare enemy that carries a credit. It stays for a limited time and then warps away.</summary>
public sealed class MapleEnemyShip : EnemyShip
{
    public const string TriggerNameDespawn = "Despawn";
    public const string TriggerNameReset = "Reset";
    public const float DespawnDuration = 2.25f;
    public const float WarpAnimationDuration = 0.75f;

    private const float ShakeStrength = 5;

    [Authored] internal AudioContext onKilledSound = null!;
    [Authored] internal SceneObject hitEffectPrefab = null!;

    private ServiceReference<ConfigService> configService;
    private Timer? despawnAnimationTimer;
    private Timer? startWarpingTimer;
    private Timer? lifetimeTimer;

    public float LifetimeDuration { get; private set; }

    public bool HasTeleported { get; private set; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        HasTeleported = false;
        // The previous life of a pooled ship may have ended in a warp, which leaves it immortal.
        Health.ToggleImmortality(false);
        Animator?.SetTrigger(TriggerNameReset);

        MapleSpawningConfig maples = configService.Reference.Config.MapleSpawningConfig;
        LifetimeDuration = maples.GetMapleSpawnData(Gameplay.SectorController.Sector).AvailabilityDuration;
        // The delays count back from the end: with a lifetime of 10 seconds the animation starts
        // at 7.75, the warp at 9.25 and the teleport at 10.
        despawnAnimationTimer = Timer.StartTimer(LifetimeDuration - DespawnDuration, ShowLeaving);
        startWarpingTimer = Timer.StartTimer(LifetimeDuration - WarpAnimationDuration, StartWarping);
        lifetimeTimer = Timer.StartTimer(LifetimeDuration, Teleport);
        ShakeForWarp();
    }

    protected override void OnTookDamage()
    {
        base.OnTookDamage();
        SimplePool.Spawn(hitEffectPrefab, Transform.Position, Quaternion.Identity);
    }

    protected override void OnDied()
    {
        base.OnDied();
        onKilledSound.Play();
    }

    protected override void OnDespawned(Enemy.RemoveCause despawnCause)
    {
        despawnAnimationTimer?.Stop();
        startWarpingTimer?.Stop();
        lifetimeTimer?.Stop();

        if (despawnCause == Enemy.RemoveCause.Destroyed) ShakeCamera(0.5f, ShakeStrength, vibrato: 15);
        else if (HasTeleported) ShakeForWarp();
    }

    private void ShowLeaving() => Animator?.SetTrigger(TriggerNameDespawn);

    private void StartWarping()
    {
        Health.ToggleImmortality(true);
        EnemyShipMovement.StopCurrentMovement();
    }

    private void Teleport()
    {
        // Set before RunAway, because OnDespawned reads it to tell a warp from an earlier escape,
        // which shakes nothing.
        HasTeleported = true;
        RunAway();
    }

    private void ShakeForWarp() => ShakeCamera(1, ShakeStrength, vibrato: 30);
}
