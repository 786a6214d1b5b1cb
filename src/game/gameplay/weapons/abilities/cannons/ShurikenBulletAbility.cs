/*
 * Fires blades through the inherited loop, with damage authored and the duration, rate and pierce
 * limit read from the slot config.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Spinning blades that cut through several enemies.</summary>
public sealed class ShurikenBulletAbility : CannonAbility<ShurikenBulletSlotConfig>
{
    [Authored] internal float damage = 1;

    public override AbilityType AbilityType => AbilityType.Shuriken;

    public override float Duration => AbilitySlotConfig.duration;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => GameplayPoolType.ShurikenBullet;

    protected override float FireRate => AbilitySlotConfig.fireRate;

    protected override float Damage => damage;

    /// <summary>
    /// The limit reaches a blade only if its bullet component is a PiercingBullet; any other class
    /// is still launched, without the limit.
    /// </summary>
    protected override void BeforeFiring(BaseBullet bullet) =>
        (bullet as PiercingBullet)?.OverrideMaxPierces(AbilitySlotConfig.maxPierces);
}
