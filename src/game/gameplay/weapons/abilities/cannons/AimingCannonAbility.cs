/*
 * Replaces the firing routine of the cannon with one that aims during the wait between shots. In
 * each frame of the wait, AimAt turns towards the current target or one from FindTarget, and then
 * Shoot fires. The target is forgotten after each volley.
 */
using System.Collections;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>A cannon that turns to the nearest target, chosen anew for every volley.</summary>
public abstract class AimingCannonAbility<T> : CannonAbility<T> where T : AbilitySlotConfig
{
    [Authored] internal GameplayPoolType bulletType;
    [Authored] internal float fireRate = 1;
    [Authored] internal float damage = 1;
    [Authored] internal Transform rotationPoint = null!;

    public abstract float ActiveRadius { get; }

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => bulletType;

    protected override float FireRate => fireRate;

    protected override float Damage => damage;

    protected override IEnumerator FireEnumerator()
    {
        while (true)
        {
            SceneObject? target = null;
            for (float left = TimeBetweenShots; left > 0; left -= Time.Delta)
            {
                yield return null;
                // Keeps a target while AimAt returns it. A null makes the next frame search again,
                // so a target lost in mid-wait can be replaced before the shot.
                target = AimAt(target ?? FindTarget());
            }

            Shoot();
        }
    }

    private SceneObject? FindTarget()
    {
        Boss boss = Gameplay.BossPlayController.Boss;
        // While the boss's hit parts are active, ordinary enemies are not considered, even if no
        // part is found.
        if (boss.HitPartsActive) return boss.GetClosestHitPart(Transform.Position)?.SceneObject;
        return Gameplay.EnemyManager.GetClosestEnemyShip(Transform.Position, out EnemyShip? enemy) ? enemy.SceneObject : null;
    }

    /// <summary>Returns the target while it is worth keeping.</summary>
    private SceneObject? AimAt(SceneObject? target)
    {
        // Without an active target the cannon keeps its last rotation.
        if (target is not { IsActive: true }) return null;
        rotationPoint.Rotation = Quaternion.Facing(target.Transform.Position - Transform.Position);
        return target.Find<InFieldTriggerable>()?.IsInField() == true ? target : null;
    }
}
