/*
 * Configures each ball from the slot config inside the hook that the inherited Shoot calls between
 * spawning and launching, and leaves subclasses free to keep the inherited firing loop or replace
 * it.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Launches balls whose size, life and speed come from the level.</summary>
public abstract class BaseRollumbaBallAbility<T> : CannonAbility<T> where T : RollumbaBallSlotConfig
{
    private const float BallDamage = 2;

    [Authored] internal GameplayPoolType bulletType;
    [Authored] internal float damage = 1;
    [Authored] internal float fireRate = 4;
    [Authored] internal float duration;

    public override float Duration => duration;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => bulletType;

    protected override float Damage => damage;

    protected override float FireRate => fireRate;

    protected override void BeforeFiring(BaseBullet bullet)
    {
        T level = AbilitySlotConfig;
        bullet.Transform.LocalScale = new(level.ballSize);
        // A ball's own life comes from the slot config, whereas Duration here reads the authored
        // field unless a subclass overrides it.
        bullet.OverrideMaxLife(level.duration);
        bullet.OverrideDamage(BallDamage);
        bullet.OverwriteSpeedMultiplier(level.movementSpeedMultiplier);
    }
}
