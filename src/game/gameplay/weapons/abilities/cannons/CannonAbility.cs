/*
 * Runs the firing side of an ability. Activation stops any earlier fire routine, may silence the
 * main cannon, and starts FireEnumerator when AutoFire is set; that loop turns elapsed time into
 * calls to Shoot. Shoot spawns a pooled bullet for each fire point, applies Damage, lets
 * BeforeFiring adjust the bullet and then launches it. An override of OnActivate or OnDeactivate
 * has to call the base, or the routine and the main cannon's ShotCount are not updated.
 */
using System.Collections;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>An ability that fires volleys from its own fire points, usually in place of the main cannon.</summary>
public abstract class CannonAbility<T> : BaseAbility<T> where T : AbilitySlotConfig
{
    public const float BULLET_SCALE_OFFSET = 25;

    [Authored] internal Transform[] firePoints = [];
    [Authored] internal AudioGroup? fireSounds;
    [Authored] internal AudioContext? fireSound;

    private Routine? fireRoutine;

    public override bool AutoDeactivate => true;

    public IReadOnlyList<Transform> FirePoints => firePoints;

    /// <summary>
    /// Computed afresh at each read, so a boost gained while firing takes effect at once: a rate of
    /// 4 with a boost of 2 gives 0.125 s.
    /// </summary>
    public float TimeBetweenShots => 1 / (FireRate * (DoesUseFireRateBoost ? PlayerShip.Cannon.FireRateBoost : 1));

    protected abstract bool AutoFire { get; }

    protected abstract GameplayPoolType BulletType { get; }

    protected virtual GameplayPoolType[]? BulletTypePerFirePoint => null;

    /// <summary>Volleys a second.</summary>
    protected virtual float FireRate => 1;

    protected virtual float BulletScale => 1;

    protected virtual bool DisableMainCannon => true;

    protected abstract float Damage { get; }

    protected virtual bool DoesUseFireRateBoost => true;

    protected override void OnActivate()
    {
        Routine.StopAndClear(ref fireRoutine);
        if (DisableMainCannon) PlayerShip.Cannon.ShotCount = 0;
        if (AutoFire) fireRoutine = Routine.Start(this, FireEnumerator());
    }

    protected override void OnDeactivate()
    {
        Routine.StopAndClear(ref fireRoutine);
        if (DisableMainCannon) PlayerShip.Cannon.ShotCount = 1;
    }

    protected virtual void BeforeFiring(BaseBullet bullet)
    {
    }

    protected virtual void AfterFiring()
    {
    }

    protected virtual Vector3 GetShootDirection(int firePointIndex) => firePoints[firePointIndex].Forward;

    protected virtual IEnumerator FireEnumerator()
    {
        yield return null;
        // Starts one full interval ahead, so the first volley needs only one added frame delta to
        // pass the strict comparison.
        float accumulator = TimeBetweenShots;
        while (true)
        {
            // A long frame catches up with several volleys: at 0.25 s between shots, 0.6 s
            // gathered fires two and carries 0.1 s over.
            while (accumulator > TimeBetweenShots)
            {
                accumulator -= TimeBetweenShots;
                Shoot();
            }

            accumulator += Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }

    protected void Shoot()
    {
        if (firePoints.Length == 0) return;
        (fireSounds is null ? fireSound : fireSounds.GetRandomContext())?.Play();
        for (int i = 0; i < firePoints.Length; i++)
        {
            // A per-point array is indexed by fire point, so it needs an entry for each one;
            // BulletType serves when there is no array.
            GameplayPoolType kind = BulletTypePerFirePoint?[i] ?? BulletType;
            Vector3 direction = GetShootDirection(i);
            // Larger bullets start farther out: scale 1 adds nothing, while 1.2 adds 25 * 0.2 = 5
            // units along a unit direction.
            Vector3 position = firePoints[i].Position + direction * BULLET_SCALE_OFFSET * (BulletScale - 1);
            if (SimplePool.SpawnType(kind, position, Quaternion.Identity)?.SceneObject.Find<BaseBullet>() is not { } bullet)
            {
                Log.Error($"Can't found bullet of type {kind}");
                return;
            }

            bullet.OverrideDamage(Damage);
            BeforeFiring(bullet);
            bullet.Shoot(position, direction, BulletScale);
            AfterFiring();
        }
    }
}
