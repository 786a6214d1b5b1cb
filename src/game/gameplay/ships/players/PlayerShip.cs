/*
 * Ties one pooled ship to its fleet: hits, touches and pickups arrive here, and shared state, such
 * as the shield and twin mode, is read from the fleet. OnPool finds the ship's components, OnSpawn
 * subscribes to its trigger volume and health, and OnDespawn takes those subscriptions back. A
 * death goes from Health to OnDied and on to OnShipRemovedEvent, through which the fleet releases
 * the ship. SetConfigData has to be called before PlayerShipConfig is read.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>A ship of the player's fleet. It has one hit point.</summary>
public sealed class PlayerShip : BaseShip, IHitByEnemyShip, IHitByHazard
{
    [Authored] internal SceneObject invulnerabilityVisuals = null!;
    [Authored] internal SceneObject playerShipModel = null!;
    [Authored] internal Transform beamConnectorPointLeft = null!;
    [Authored] internal Transform beamConnectorPointRight = null!;
    [Authored] internal RenderersController renderersController = null!;
    [Authored] internal AudioContext explosionSound = null!;
    [Authored] internal AudioContext twinExplosionSound = null!;

    private readonly List<IHitByPlayerShip> touched = [];
    private ServiceReference<GameplayController> gameplayService;

    public delegate void ShipRemovedDelegate(PlayerShip playerShip, RemoveCause removeCause);

    public event ShipRemovedDelegate? OnShipRemovedEvent;

    /// <summary>
    /// Destroyed brings an explosion and makes this the ship to continue with. TwinTimer does
    /// neither.
    /// </summary>
    public enum RemoveCause
    {
        Destroyed,
        TwinTimer,
    }

    public override DamageableType DamageableType => DamageableType.Player;

    public override bool CanBeDamaged => !Fleet.HasShieldAbility;

    public bool IsImmortal => Health.IsImmortal;

    public SceneObject PlayerShipModel => playerShipModel;

    public Transform BeamConnectorPointLeft => beamConnectorPointLeft;

    public Transform BeamConnectorPointRight => beamConnectorPointRight;

    public RenderersController RenderersController => renderersController;

    public PlayerShipConfig PlayerShipConfig { get; private set; } = null!;

    public AbilityContainerController AbilityContainerController { get; private set; } = null!;

    /// <summary>The ship's own steering, if it has any besides the fleet's.</summary>
    public PlayerShipMovement? Movement { get; private set; }

    public PlayerShipCannon Cannon { get; private set; } = null!;

    private Player Fleet => gameplayService.Reference.Player;

    public override void OnPool()
    {
        base.OnPool();
        Movement = SceneObject.Find<PlayerShipMovement>();
        Cannon = SceneObject.Get<PlayerShipCannon>();
        AbilityContainerController = SceneObject.Get<AbilityContainerController>();
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        // A pooled cannon would otherwise keep the boost of its last use.
        Cannon.FireRateBoost = 1;
        TriggerVolume.OnTriggerEnterEvent += OnTouched;
        TriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent += OnTouched;
        Health.OnDiedEvent += OnDied;
    }

    public override void OnDespawn()
    {
        // Pairs with OnSpawn. Without it a reused ship would answer each touch and each death
        // twice.
        TriggerVolume.OnTriggerEnterEvent -= OnTouched;
        TriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent -= OnTouched;
        Health.OnDiedEvent -= OnDied;
    }

    public void HitByEnemyShip(EnemyShip enemyShip)
    {
        // Asks for the whole of the current health, so that one ram is enough whatever the hit
        // points.
        if (!Fleet.HasShieldAbility) Health.DepleteHealth(Health.CurrentHealth);
    }

    public void HitByHazard(Hazard hazard) => Health.DepleteHealth(Health.CurrentHealth);

    public void MakeInvulnerable() => SetInvulnerable(true);

    public void MakeVulnerable() => SetInvulnerable(false);

    public void SetShipSwingAxis(ShipSwing.SwingAxis swingAxis) =>
        SceneObject.FindInChildren<ShipSwing>(includeInactive: true)?.SetSwingAxis(swingAxis);

    public void PickedPickup(PickUp pickUp) => Fleet.PickedPickup(pickUp);

    public void RemoveSilently() => DispatchOnShipRemovedEvent(RemoveCause.TwinTimer);

    public void SetConfigData(PlayerShipConfig playerShipConfig) => PlayerShipConfig = playerShipConfig;

    public void DispatchOnShipRemovedEvent(RemoveCause removeCause) => OnShipRemovedEvent?.Invoke(this, removeCause);

    /// <summary>
    /// Health and visuals are switched together, so that the sign of protection matches the state.
    /// </summary>
    private void SetInvulnerable(bool invulnerable)
    {
        Health.ToggleImmortality(invulnerable);
        invulnerabilityVisuals.SetActive(invulnerable);
    }

    private void OnTouched(ZyronaTriggerVolume volume, Collider other)
    {
        // The list is reused from touch to touch. No HitByPlayerShip may lead back into this
        // method, as changing the list during the loop makes the loop throw.
        touched.Clear();
        other.SceneObject.CollectInChildren(touched);
        foreach (IHitByPlayerShip thing in touched) thing.HitByPlayerShip(this);
    }

    /// <summary>
    /// The sound is chosen before the removal is announced. With two ships InTwinMode is true here,
    /// but the fleet's handler takes this ship off the list and despawns it, after which the test
    /// would give false.
    /// </summary>
    private void OnDied()
    {
        (Fleet.InTwinMode ? twinExplosionSound : explosionSound).Play();
        DispatchOnShipRemovedEvent(RemoveCause.Destroyed);
    }
}
