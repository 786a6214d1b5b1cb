/*
 * Fires volleys, one bullet per shoot point, from the pool. Burst starts the Fire routine, which
 * decides in each frame how many volleys are due and calls Shoot for each; a new Burst replaces
 * the one in progress. Position and rotation are read anew at each volley, so a cannon that turns
 * during a burst spreads its shots.
 */
using System.Collections;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Gameplay.Presentation.Sound;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>Where a bullet leaves a <see cref="Cannon"/>, in the cannon's own space.</summary>
public readonly record struct CannonShootPoint(Vector3 Position, Quaternion Rotation);

/// <summary>A gun of the boss, which fires bursts of volleys.</summary>
public sealed class Cannon : Component
{
    private const float FlashHeadStart = 0.1f;

    [Authored] internal AudioGroup? fireSounds;
    [Authored] internal AudioContext? fireSound;
    [Authored] internal ParticleEmitter fireParticleSystem = null!;

    private Routine? fireRoutine;

    /// <param name="onBulletCreated">Prepares each bullet before it is shot.</param>
    public void Burst(
        int amountOfShots, CannonShootPoint[]? shootPoints, float fireRate, GameplayPoolType bulletType,
        Action<BaseBullet>? onBulletCreated) =>
        Routine.StopAndStart(ref fireRoutine, Fire(amountOfShots, shootPoints, 1 / fireRate, bulletType, onBulletCreated), this);

    public void Shoot(CannonShootPoint[]? points, GameplayPoolType kind, Action<BaseBullet>? onBulletCreated)
    {
        if (points is null or []) return;

        (fireSounds is null ? fireSound : fireSounds.GetRandomContext())?.Play();
        fireParticleSystem.Restart();
        fireParticleSystem.Simulate(FlashHeadStart);

        foreach (CannonShootPoint point in points)
        {
            Vector3 position = Transform.PointToWorld(point.Position);
            Quaternion rotation = point.Rotation * Transform.Rotation;
            // When the pool gives no bullet, the rest of the volley is dropped, although its sound
            // and flash have already played.
            if (SimplePool.SpawnType(kind, position, rotation)?.SceneObject.Get<BaseBullet>() is not { } bullet) return;

            // Runs after the spawn, which resets a bullet's values, so what the callback sets
            // lasts for this flight.
            onBulletCreated?.Invoke(bullet);
            bullet.Shoot(position, rotation, 1);
        }
    }

    private IEnumerator Fire(
        int shots, CannonShootPoint[]? points, float timeBetweenShots, GameplayPoolType kind, Action<BaseBullet>? onBulletCreated)
    {
        float owed = timeBetweenShots;
        while (shots > 0)
        {
            // Pays off all the time owed, so slow frames lose no shots: with 0.1 seconds between
            // shots, a frame of 0.25 raises owed to 0.35, which fires three volleys and carries
            // 0.05 over.
            for (; owed > timeBetweenShots && shots > 0; shots--)
            {
                owed -= timeBetweenShots;
                Shoot(points, kind, onBulletCreated);
            }

            owed += Time.Delta;
            yield return null;
        }
    }
}
