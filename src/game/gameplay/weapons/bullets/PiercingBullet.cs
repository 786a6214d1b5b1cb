/*
 * Limits how many ships one bullet may go through. CanHitTarget keeps ships in piercedShips from
 * being hit again, OnDoDamage fills that list and counts the pierce, and OnSpawn resets both,
 * since a pooled bullet comes back with its old fields.
 */
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A bullet that passes through a number of ships, and hits each of them once.</summary>
public class PiercingBullet : BaseBullet
{
    [Authored] internal float maxPierces;
    [Authored] internal EffectPoolType pierceEffect = EffectPoolType.PiercingBulletHitEffect;
    [Authored] internal float pierceEffectDuration = 1.3f;

    private readonly List<BaseShip> piercedShips = [];
    private int pierces;

    public void OverrideMaxPierces(int newMaxPierces) => maxPierces = newMaxPierces;

    public override void OnSpawn()
    {
        base.OnSpawn();
        pierces = 0;
        piercedShips.Clear();
    }

    public override bool CanHitTarget(IDamageable target) =>
        target is BaseShip ship ? !piercedShips.Contains(ship) : target is BossHitPart or ExplosiveBullet;

    public override void OnDoDamage(IDamageable target)
    {
        target.OnReceiveDamage(damage);
        if (target is not BaseShip ship) return;

        if (!ship.Health.IsDead) piercedShips.Add(ship);
        // A killed ship counts too, while targets that are not ships have returned above. With
        // maxPierces 2, the third ship removes the bullet.
        if (++pierces > maxPierces) Remove();
        else SimplePool.SpawnType(pierceEffect, Transform.Position, Quaternion.Identity, pierceEffectDuration);
    }
}
