/*
 * Gives pickups that enter a trigger sphere a movement towards the ship. OnPool finds the trigger
 * parts once, OnActivate attaches Attract and sets the radius, and OnDeactivate detaches it again.
 * Size and time come either from the upgrade level or from authored fields. With a coin multiplier
 * it also changes the shared PickUpController while it runs.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Triggers;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Areas;

/// <summary>Pulls pickups to the ship. With a coin multiplier, every kill also drops coins, and more of them.</summary>
public sealed class MagnetPickUpField : BaseAbility<MagnetSlotConfig>, IOnPool
{
    [Authored] internal bool upgradeable = true;
    [Authored] internal bool autoDeactivate;
    [Authored] internal float duration = 10;
    /// <summary>
    /// Authored, so one class can serve several magnets. The base class looks up the upgrade by
    /// this type.
    /// </summary>
    [Authored] internal AbilityType abilityType = AbilityType.MainMagnet;
    [Authored] internal SceneObject? visuals;
    [Authored] internal float radius = 10;
    [Authored] internal int coinMultipler;

    private TriggerVolume triggerVolume = null!;
    private SphereTrigger collider = null!;

    public override AbilityType AbilityType => abilityType;

    public override bool AutoDeactivate => autoDeactivate;

    /// <summary>
    /// Matters only with autoDeactivate on; otherwise the magnet runs until it is stopped or the
    /// game is reset.
    /// </summary>
    public override float Duration => upgradeable ? AbilitySlotConfig.duration : duration;

    public void OnPool()
    {
        triggerVolume = SceneObject.Get<TriggerVolume>();
        collider = SceneObject.Get<SphereTrigger>();
    }

    protected override void OnActivate()
    {
        triggerVolume.OnTriggerEnterEvent += Attract;
        triggerVolume.OnTriggerEnterWhenAlreadyContainedEvent += Attract;
        if (coinMultipler > 0)
        {
            Gameplay.PickUpController.ToggleCoinMagnet(true);
            Gameplay.PickUpController.AddPickupMultiplier(PickUpType.Coins, coinMultipler);
        }

        collider.Radius = upgradeable ? AbilitySlotConfig.radius : radius;
        visuals?.SetActive(true);
    }

    protected override void OnDeactivate()
    {
        // Mirrors the condition and the amount in OnActivate. The controller outlasts this
        // ability, so a multiplier that was not taken back would stay in force.
        if (coinMultipler > 0)
        {
            Gameplay.PickUpController.ToggleCoinMagnet(false);
            Gameplay.PickUpController.RemovePickupMultiplier(PickUpType.Coins, coinMultipler);
        }

        triggerVolume.OnTriggerEnterEvent -= Attract;
        triggerVolume.OnTriggerEnterWhenAlreadyContainedEvent -= Attract;
    }

    protected override void OnFlickerShow() => visuals?.SetActive(true);

    protected override void OnFlickerHide() => visuals?.SetActive(false);

    private void Attract(TriggerVolume volume, Collider other)
    {
        // The main magnet outlives a twin that has left, and must not gather pickups at the place where it was.
        if (!PlayerShip.SceneObject.IsActive) return;
        // A pickup that already has a MagnetMovement keeps it. A second event for the same pickup
        // therefore does not restart its pull, and another magnet does not take it over.
        if (other.SceneObject.Find<PickUp>() is { Active: true, PickUpMovement: not MagnetMovement } pickUp)
        {
            pickUp.PickUpMovement = new MagnetMovement(pickUp, PlayerShip);
        }
    }
}
