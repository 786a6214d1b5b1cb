/*
 * Sets each bullet's size and bounce limit from the slot config just before the inherited Shoot
 * launches it, while damage, rate and duration come from authored fields.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Fires bullets that bounce; the level sets their size and how often.</summary>
public abstract class BaseRicochetBulletAbility<T> : CannonAbility<T> where T : BaseRicochetSlotConfig
{
    [Authored] internal float damage = 1;
    [Authored] internal float fireRate = 4;
    [Authored] internal float duration;

    public override float Duration => duration;

    protected override bool AutoFire => true;

    protected override float Damage => damage;

    protected override float FireRate => fireRate;

    protected override void BeforeFiring(BaseBullet bullet)
    {
        // A pool type that yields another bullet class is still fired, only without the size and
        // bounce settings.
        if (bullet is not RicochetBullet ricochet) return;
        ricochet.Transform.LocalScale = new(AbilitySlotConfig.bulletSize);
        ricochet.OverrideMaxRicochets(AbilitySlotConfig.maxRicochets);
    }
}
