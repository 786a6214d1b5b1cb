/*
 * Joins a pooled enemy's health, cannon, movement and action queue. OnPool wires up what the
 * instance keeps between spawns. EnemyManager.SpawnEnemy then takes the ship from the pool and
 * calls ApplySectorBalance, which must come before Initialize, because the queued path actions
 * receive the speed set there. Death, ramming, running away and Despawn all lead to
 * DespawnInternal, which lets one removal through per spawn and hands the ship to EnemyManager for
 * its return to the pool.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;
using Zyrona.Game.Gameplay.Ships.Enemies.Cannons;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Ships.Enemies;

/// <summary>A pooled enemy. It takes its strength from the sector at each spawn, and follows its queue of actions.</summary>
public class EnemyShip : BaseShip
{
    /// <summary>
    /// A draw from 0 to 10 leaves a wreck from 8 upwards, so about one explosion in five does if
    /// the draws are even.
    /// </summary>
    private const float WreckDrawLimit = 10;
    private const float WreckFromDraw = 8;

    [Authored] internal Enemy.Type type = Enemy.Type.Bee;
    [Authored] internal float speed = 90;
    [Authored] internal float diveSpeed = 120;
    [Authored] internal float initialHealth = 1;
    [Authored] internal AudioGroup diveSounds = null!;
    [Authored] internal AudioGroup transformSounds = null!;
    [Authored] internal GameThemeVisualizer gameThemeVisualizer = null!;

    private ServiceReference<CameraController> cameraController;
    private ServiceReference<ScoreController> scoreService;
    private ServiceReference<GameplayController> gameplayService;
    private EnemyMaterialControl enemyMaterialControl = null!;
    /// <summary>
    /// The authored speed times the sector's multiplier: 90 with a multiplier of 1.2 gives 108.
    /// Actions already queued keep the value they were given.
    /// </summary>
    private float currentSpeed;
    /// <summary>
    /// True from OnSpawn until the first removal; later calls to remove the ship in the same spawn
    /// do nothing.
    /// </summary>
    private bool inPlay;
    /// <summary>
    /// Tells OnDestroy whether OnPool has hooked up the handlers that it removes.
    /// </summary>
    private bool pooled;

    public delegate void ShipDestroyedDelegate(EnemyShip enemyShip, Enemy.RemoveCause removeCause);

    /// <summary>At every removal, whatever its cause, while the ship is still in its place.</summary>
    public event ShipDestroyedDelegate? OnShipDestroyedEvent;

    public override DamageableType DamageableType => DamageableType.Enemy;

    public Enemy.Type Type => type;

    public float DiveSpeed => diveSpeed;

    public float ShootChance { get; private set; }

    public float DiveChance { get; private set; }

    /// <summary>That of the current theme's model, if it has one.</summary>
    public Animator? Animator { get; private set; }

    public EnemyShipActionController ActionController { get; private set; } = null!;

    public EnemyShipCannon Cannon { get; private set; } = null!;

    public EnemyShipMovement EnemyShipMovement { get; private set; } = null!;

    public RendererVisibilityContainer RendererVisibilityContainer { get; } = new();

    /// <summary>
    /// Decides both whether a hit counts and whether EnemyManager.GetClosestEnemyShip may pick this
    /// ship.
    /// </summary>
    public bool IsVisible => RendererVisibilityContainer.RendererVisibilityChecker.IsVisible;

    protected GameplayController Gameplay => gameplayService.Reference;

    public override void OnPool()
    {
        base.OnPool();
        gameThemeVisualizer.Initialize(OnModelShown);
        EnemyShipMovement = SceneObject.Get<EnemyShipMovement>();
        enemyMaterialControl = SceneObject.Get<EnemyMaterialControl>();
        Cannon = SceneObject.Get<EnemyShipCannon>();
        ActionController = new(this);

        // Hooked here and not in OnSpawn, or a reused ship would gather another set of handlers at
        // each spawn.
        Health.OnDiedEvent += OnDied;
        Health.OnTookDamageEvent += OnTookDamage;
        TriggerVolume.OnTriggerEnterEvent += OnTouched;
        pooled = true;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        inPlay = true;
    }

    /// <summary>
    /// Clears what would carry over to the next spawn of the same instance: queued actions, pending
    /// shots, visibility and tint.
    /// </summary>
    public override void OnDespawn()
    {
        inPlay = false;
        ActionController.Clear();
        Cannon.CancelShooting();
        RendererVisibilityContainer.RendererVisibilityChecker.Clear();
        enemyMaterialControl.ResetColor();
    }

    /// <summary>
    /// Hits on a ship that is off screen are dropped, so it cannot be shot before it appears.
    /// </summary>
    public override void OnReceiveDamage(float damage)
    {
        if (IsVisible) base.OnReceiveDamage(damage);
    }

    public void ApplySectorBalance(EnemyBalanceData enemyBalanceData)
    {
        // Through zero and without events: a ship that left with more health than it now gets has not been hit.
        Health.Initialize(0);
        Health.ChangeHealth(initialHealth * enemyBalanceData.Healthmultiplier);
        currentSpeed = speed * enemyBalanceData.SpeedMultiplier;
        Cannon.SetBulletSpeedMultiplier(enemyBalanceData.BulletSpeedMultiplier);
        Cannon.SetShootInaccuracy(enemyBalanceData.ShootInaccuracy);
        ShootChance = enemyBalanceData.ShootChance;
        DiveChance = enemyBalanceData.DiveChance;
    }

    /// <param name="startNow">If not, the ship waits for <see cref="EnemyShipActionController.CheckNextAction"/>.</param>
    public void Initialize(
        WaveEventConfig targetWaveEventConfig, Spline targetSpline, Vector3[] clonedPath, Vector3 spawnPosition,
        float spawnTimeDifference, bool startNow)
    {
        // Both kinds of path begin alike: the ship is put at its spawn position, then follows the
        // spline at the sector's speed.
        EnemyShipBaseAction[] entry =
        [
            new AssignPositionAction(spawnPosition, targetWaveEventConfig.StartRotationInEuler),
            new FollowSplineAction(targetSpline, clonedPath, currentSpeed, spawnTimeDifference),
        ];
        // A grid wave takes its place in the current grid and idles there. Without a grid it falls
        // to the second case and runs away at the end of its path, like a full spline. Other wave
        // types queue nothing.
        EnemyShipBaseAction[] actions = (targetWaveEventConfig.WaveEventType, Gameplay.GridController.CurrentGrid) switch
        {
            (WaveEventConfig.Type.Grid, { } grid) => [.. entry, new AttachToTheGridAction(grid, currentSpeed), new IdleAction()],
            (WaveEventConfig.Type.Grid or WaveEventConfig.Type.FullSpline, _) => [.. entry, new RunAwayAction()],
            _ => [],
        };

        // A ship that starts now keeps what is queued and adds to it; one that waits has its queue
        // emptied first.
        ActionController.AddActionsToQueue(
            clearCurrentQueue: !startNow, beforeOthersActions: false, automaticExecute: startNow, ignoreCurrentAction: false,
            actions);
    }

    public void Explode(Enemy.RemoveCause explodeCause)
    {
        if (!inPlay) return;
        if (cameraController.Reference.EnableEnemyExplosionShake) ShakeCamera(0.2f, strength: 2, vibrato: 15);
        // The ship goes back to its pool before the effects appear. The wreck below still reads
        // its transform, so despawning has to leave the position and rotation as they were.
        DespawnInternal(explodeCause);

        bool leavesWreck = Rng.Range(0, WreckDrawLimit) >= WreckFromDraw;
        SpawnExplosion();
        if (!leavesWreck) return;

        SimplePool.SpawnType(EffectPoolType.EnemyShipTrailExplosion, Transform.Position, Transform.Rotation)
            ?.SceneObject.Get<EnemyShipTrailExplosion>().Initialize(this);
    }

    /// <summary>
    /// The cause is not Destroyed, so EnemyManager does not report a kill by the player.
    /// </summary>
    public void RunAway() => DespawnInternal(Enemy.RemoveCause.LeftField);

    /// <summary>Takes the ship out of play without an explosion.</summary>
    public void Despawn(Enemy.RemoveCause removeCause) => DespawnInternal(removeCause);

    public AudioContext? GetDiveSound() => diveSounds.GetRandomContext();

    public AudioContext? GetTransformSound() => transformSounds.GetRandomContext();

    public void CheatInitializeEnemyTwin() => Health.ChangeHealth(3);

    /// <summary>
    /// Only raises the event; the ship itself stays in play unless DespawnInternal is the caller.
    /// </summary>
    public void DispatchOnShipDestroyedEvent(Enemy.RemoveCause removeCause) => OnShipDestroyedEvent?.Invoke(this, removeCause);

    /// <summary>
    /// Runs before the removal events, with the ship still in its place but already out of play, so
    /// calling Explode from an override does nothing.
    /// </summary>
    protected virtual void OnDespawned(Enemy.RemoveCause despawnCause)
    {
    }

    protected virtual void OnTookDamage() => hitSounds.Play();

    protected virtual void OnDied()
    {
        // Scored before Explode, while the ship still stands where it died. Ramming reaches
        // Explode without passing here and so earns no score from this method.
        scoreService.Reference.AddShipScore(type, Transform.Position);
        Explode(Enemy.RemoveCause.Destroyed);
    }

    protected void ShakeCamera(float seconds, float strength, int vibrato) =>
        cameraController.Reference.Effects.Shake(seconds, new Vector3(strength), vibrato, randomness: 40);

    protected override void OnDestroy()
    {
        if (!pooled) return;
        Health.OnDiedEvent -= OnDied;
        Health.OnTookDamageEvent -= OnTookDamage;
        TriggerVolume.OnTriggerEnterEvent -= OnTouched;

        // When the game closes the pools go too, and that is no mistake.
        if (gameplayService.Optional is { IsAwake: true }) Log.Warning("Should never be called, this object is pooled.");
    }

    /// <summary>Only the first removal of a spawn counts.</summary>
    private void DespawnInternal(Enemy.RemoveCause cause)
    {
        if (!inPlay) return;
        // Lowered before the callbacks, so that a listener which removes the ship again cannot
        // despawn it twice.
        inPlay = false;
        OnDespawned(cause);
        // Listeners here still find the ship in its place; those of EnemyManager are called after
        // it has returned to the pool.
        DispatchOnShipDestroyedEvent(cause);
        Gameplay.EnemyManager.DespawnEnemy(this, cause);
    }

    private void OnModelShown(SceneObject model)
    {
        // A model needs a visibility checker, whereas its animator may be missing and then leaves
        // Animator null.
        RendererVisibilityContainer.Assign(model.FindInChildren<RendererVisibilityChecker>()!);
        Animator = model.FindInChildren<Animator>();
    }

    private void OnTouched(ZyronaTriggerVolume volume, Collider other)
    {
        // Without this check the ship would explode on touching any collider, even one that does
        // not react to being rammed.
        if (other.SceneObject.FindInChildren<IHitByEnemyShip>() is null) return;

        // The rammed components are told first, because Explode sends this ship back to its pool.
        foreach (IHitByEnemyShip rammed in other.SceneObject.FindAllInChildren<IHitByEnemyShip>()) rammed.HitByEnemyShip(this);
        Explode(Enemy.RemoveCause.Destroyed);
    }
}
