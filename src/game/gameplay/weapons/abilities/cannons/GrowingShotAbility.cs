/*
 * Scales an explosive shot's body and blast radius by the one BulletSize that a subclass supplies,
 * in the hook the inherited Shoot calls before launch.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Fires explosive shots whose body and blast both grow with the level.</summary>
public abstract class GrowingShotAbility<T> : CannonAbility<T> where T : AbilitySlotConfig
{
    [Authored] internal AbilityType abilityType;
    [Authored] internal GameplayPoolType bulletType;
    [Authored] internal float fireRate = 1;
    [Authored] internal float damage = 1;

    public override AbilityType AbilityType => abilityType;

    protected abstract float BulletSize { get; }

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => bulletType;

    protected override float FireRate => fireRate;

    protected override float Damage => damage;

    protected override void BeforeFiring(BaseBullet bullet)
    {
        if (bullet is not ExplosiveBullet shot) return;
        shot.Transform.LocalScale = new(BulletSize);
        // Multiplies DefaultRadius rather than the radius left by an earlier use, so growth does
        // not build up on pooled shots: a default of 10 at size 1.5 gives 15.
        shot.OverrideRadius(shot.DefaultRadius * BulletSize);
    }
}
