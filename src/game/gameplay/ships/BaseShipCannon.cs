/*
 * Turns a request for a volley into pooled bullets and keeps the time of the next one. The shorter
 * Shoot overloads fill in a damage of 1 and the authored ammunition, and end in the longest, which
 * plays the sound, fires the bullets and restarts the cooldown. Shoot does not check the cooldown
 * itself, so callers ask IsOnCooldown first.
 */
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Ships;

/// <summary>A ship's gun, which fires volleys of up to five bullets abreast.</summary>
public abstract class BaseShipCannon : Component
{
    /// <summary>
    /// The index is the number of bullets, and each row holds exactly that many offsets.
    /// </summary>
    private static readonly Vector3[][] Offsets =
    [
        [],
        [Vector3.Zero],
        [new(-3, 0, 0), new(3, 0, 0)],
        [new(-3, 0, 0), new(0, 0, 3), new(3, 0, 0)],
        [new(-6, 0, 0), new(-3, 0, 3), new(3, 0, 3), new(6, 0, 0)],
        [new(-6, 0, 0), new(-3, 0, 3), new(0, 0, 6), new(3, 0, 3), new(6, 0, 0)],
    ];

    /// <summary>The bullets of a volley take these in turn.</summary>
    [Authored] internal BaseBullet[] ammoPrefab = [];
    [Authored] internal AudioGroup fireSounds = null!;

    /// <summary>Volleys a second.</summary>
    [Authored] internal float fireRate = 1;
    [Authored] internal float bulletSpeedMultiplier = 1;

    /// <summary>Where each bullet of a volley starts, by the number of bullets.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> ShotDistribution => Offsets;

    /// <summary>The game time before which no volley starts.</summary>
    public float Cooldown { get; private set; } = float.MinValue;

    public float FireRateBoost { get; set; } = 1;

    public bool IsOnCooldown() => Cooldown > Time.Now;

    public float GetFireRate() => fireRate * FireRateBoost;

    /// <summary>
    /// At a fireRate of 2 and a boost of 1.5, three volleys fit in a second, so the next is due
    /// 0.33 seconds from now.
    /// </summary>
    public virtual void ResetCooldown() => Cooldown = Time.Now + 1 / GetFireRate();

    public virtual void Shoot(Vector3 targetDirection, int bulletAmount) => Shoot(targetDirection, bulletAmount, 1);

    public virtual void Shoot(Vector3 targetDirection, int bulletAmount, float damage) =>
        Shoot(targetDirection, bulletAmount, damage, ammoPrefab);

    public virtual void Shoot(Vector3 targetDirection, int bulletAmount, float damage, BaseBullet[] bulletsPrefab)
    {
        if (bulletAmount > 0) PlayFireSound();

        // Amounts from 0 to 5 are valid, and others throw here. Zero fires nothing and makes no
        // sound, but still restarts the cooldown.
        Vector3[] offsets = Offsets[bulletAmount];
        for (int i = 0; i < bulletAmount; i++)
        {
            // With two templates, a volley of five takes them as 0, 1, 0, 1, 0.
            FireBullet(bulletsPrefab[i % bulletsPrefab.Length], Transform.Position + offsets[i], targetDirection, damage);
        }

        ResetCooldown();
    }

    public virtual void UpdateCooldown(float newCooldown) => Cooldown = newCooldown;

    public void PlayFireSound() => fireSounds.Play();

    protected void FireBullet(BaseBullet template, Vector3 position, Vector3 direction, float damage)
    {
        // Spawned at the origin, since Shoot receives the real position; speed and damage are set
        // before it so that they hold from the launch.
        BaseBullet bullet = SimplePool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        bullet.OverwriteSpeedMultiplier(bulletSpeedMultiplier);
        bullet.OverrideDamage(damage);
        bullet.Shoot(position, direction, 1);
    }
}
