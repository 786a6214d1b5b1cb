/*
 * Lets one shield at a time own the fleet's move speed and its HasShieldAbility flag. The shield
 * that finds the flag clear becomes the leader, changes both and puts both back when it ends; a
 * later one only shows and hides its own visuals.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Defences;

/// <summary>Makes the whole fleet invulnerable. Of two shields the first leads, and the protection ends with it.</summary>
public abstract class BaseShieldAbility : BaseAbility<BaseShieldSlotConfig>
{
    [Authored] internal SceneObject flickerGameObject = null!;

    private float speedBeforeShield;
    private bool leadingShieldAbility;

    public override bool AutoDeactivate => true;

    public override float Duration => AbilitySlotConfig.duration;

    protected override void OnActivate()
    {
        Player fleet = Gameplay.Player;
        // Must be read before the flag is set below, or no shield would ever lead.
        leadingShieldAbility = !fleet.HasShieldAbility;
        if (leadingShieldAbility)
        {
            // Only the leader saves the speed. If the fleet moves at 50 and the shield at 80, a
            // second shield would save 80 and later restore that.
            speedBeforeShield = fleet.PlayerShipMovement.MoveSpeed;
            fleet.PlayerShipMovement.MoveSpeed = AbilitySlotConfig.movementSpeed;
            fleet.HasShieldAbility = true;
        }

        flickerGameObject.SetActive(true);
    }

    protected override void OnDeactivate()
    {
        if (leadingShieldAbility)
        {
            Gameplay.Player.PlayerShipMovement.MoveSpeed = speedBeforeShield;
            Gameplay.Player.HasShieldAbility = false;
        }

        flickerGameObject.SetActive(false);
    }

    protected override void OnFlickerShow() => flickerGameObject.SetActive(true);

    protected override void OnFlickerHide() => flickerGameObject.SetActive(false);
}
