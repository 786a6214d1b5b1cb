/*
 * Fires through the inherited loop at an authored rate, with the duration and each missile's blast
 * radius taken from the slot config.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Missiles that find their own targets.</summary>
public sealed class MissileBarrageAbility : CannonAbility<MissileBarrageSlotConfig>
{
    [Authored] internal float damage = 1;
    [Authored] internal float fireRate = 4;

    public override AbilityType AbilityType => AbilityType.MissileBarrage;

    public override float Duration => AbilitySlotConfig.duration;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => GameplayPoolType.HomingBullet;

    protected override float FireRate => fireRate;

    protected override float Damage => damage;

    /// <summary>
    /// The radius is applied only when the spawned bullet is an ExplosiveBullet; any other class
    /// still flies, with its own radius.
    /// </summary>
    protected override void BeforeFiring(BaseBullet bullet) =>
        (bullet as ExplosiveBullet)?.OverrideRadius(AbilitySlotConfig.explosionRadius);
}
