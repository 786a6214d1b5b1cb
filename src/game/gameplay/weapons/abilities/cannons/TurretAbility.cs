/*
 * Places itself ahead of the ship once, on activation, and gives each shell its blast radius
 * before launch, while aiming is left to the base class.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>A gun that stays where it was put down, and shells the nearest enemy while the main cannon fires on.</summary>
public sealed class TurretAbility : AimingCannonAbility<TurretSlotConfig>
{
    public const float SPAWN_POSITION_OFFSET = 30;
    public const float AVOID_CLIPPING_WITH_SHIP_Y_OFFSET = 10;

    [Authored] internal SceneObject flickerGameObject = null!;

    public override AbilityType AbilityType => AbilityType.Turret;

    public override float Duration => AbilitySlotConfig.duration;

    public override float ActiveRadius => AbilitySlotConfig.explosionRadius;

    protected override bool DisableMainCannon => false;

    protected override void OnActivate()
    {
        base.OnActivate();
        // The ship's position is read only at activation, so the turret does not follow it. A ship
        // at (5, 0, 40) puts the turret at (5, -10, 70), lowered to keep the two models from
        // clipping.
        Transform.Position =
            PlayerShip.Transform.Position + new Vector3(0, -AVOID_CLIPPING_WITH_SHIP_Y_OFFSET, SPAWN_POSITION_OFFSET);
        // An earlier flicker may have ended on its hidden phase, so the model is shown again.
        flickerGameObject.SetActive(true);
    }

    protected override void BeforeFiring(BaseBullet bullet)
    {
        // Another bullet class is still fired, and the warning repeats for each such shell.
        if (bullet is ExplosiveBullet shell) shell.OverrideRadius(AbilitySlotConfig.explosionRadius);
        else Log.Warning("Explosion radius for turret has no effect as chosen projectile is not an explosive bullet");
    }

    protected override void OnFlickerShow() => flickerGameObject.SetActive(true);

    protected override void OnFlickerHide() => flickerGameObject.SetActive(false);
}
