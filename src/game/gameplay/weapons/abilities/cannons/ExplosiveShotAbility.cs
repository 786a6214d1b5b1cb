/*
 * Repeats a cycle of aiming, one shot and a cooldown, driven by its own AimAndFire routine instead
 * of the inherited fire loop. Meanwhile AbilityUpdate fits the laser and its flare to whatever the
 * ray meets. Shoot is inherited and calls back into BeforeFiring, which hands the blast radius and
 * debris settings to the shell before it flies.
 */
using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Takes aim with a quickening laser and then fires one heavy shell, a few times over.</summary>
public sealed class ExplosiveShotAbility : CannonAbility<ExplosiveShotSlotConfig>
{
    public static readonly IReadOnlyList<string> PulseClips =
        ["ExplosiveBulletTargetingSlowPulse", "ExplosiveBulletTargetingMidPulse", "ExplosiveBulletTargetingFastPulse"];

    [Authored] internal AbilityType type = AbilityType.ExplosiveShot;
    [Authored] internal float aimTime = 3;
    [Authored] internal float cooldownAfterFiring = 1;
    [Authored] internal GameplayPoolType bulletType;
    [Authored] internal float damage = 1;
    [Authored] internal Transform laser = null!;
    [Authored] internal ClipPlayer laserAnimation = null!;
    [Authored] internal float laserMaxLength = 200;
    [Authored] internal LayerMask collisionMask = LayerMask.All;
    [Authored] internal SceneObject flickerParent = null!;
    [Authored] internal Transform topFlare = null!;

    private Routine? laserRoutine;

    public override AbilityType AbilityType => type;

    /// <summary>
    /// Covers whole cycles: with 3 s of aim, 1 s of cooldown and 3 shots, (3 + 1) * 3 = 12 s.
    /// </summary>
    public override float Duration => (aimTime + cooldownAfterFiring) * AbilitySlotConfig.timesToFire;

    /// <summary>
    /// AimAndFire calls Shoot itself; the inherited loop would add volleys between the aimed ones.
    /// </summary>
    protected override bool AutoFire => false;

    protected override GameplayPoolType BulletType => bulletType;

    protected override float Damage => damage;

    protected override void OnActivate()
    {
        base.OnActivate();
        // Replaces any cycle still running, so a second activation cannot leave two routines
        // firing.
        Routine.StopAndStart(ref laserRoutine, AimAndFire(), this);
    }

    protected override void AbilityUpdate()
    {
        bool blocked = Casts.Ray(
            Transform.Position, Vector3.Forward, laserMaxLength, collisionMask, out CastHit hit, InFieldTriggerable.IsOn);
        // The beam is stretched to the hit distance, or to the full authored length when the ray
        // meets nothing, which assumes a laser one unit long at scale 1.
        laser.LocalScale = new(1, 1, blocked ? hit.Distance : laserMaxLength);
        topFlare.Position = blocked ? hit.Point : laser.Position + Vector3.Forward * laserMaxLength;
    }

    protected override void BeforeFiring(BaseBullet bullet)
    {
        ExplosiveShotSlotConfig level = AbilitySlotConfig;
        (bullet as ExplosiveBullet)?.OverrideRadius(level.explosionRadius);
        if (bullet.SceneObject.Find<ExplosiveShotDebrisSpawner>() is not { } debris) return;
        // Set on each shot, before launch, because the spawner reads these values only when it
        // scatters the pieces on impact. The pieces last as long as one aiming phase.
        debris.Duration = aimTime;
        debris.NumberOfPieces = level.numberOfDebrisPieces;
        debris.Radius = level.explosionRadius;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // Without this the cycle could still fire a shell after the ability has ended.
        Routine.StopAndClear(ref laserRoutine);
    }

    private IEnumerator AimAndFire()
    {
        for (int fired = 0; fired < AbilitySlotConfig.timesToFire; fired++)
        {
            flickerParent.SetActive(true);
            foreach (string pulse in PulseClips)
            {
                laserAnimation.Play(pulse);
                // The clips share the aiming time equally: 3 s over three clips gives each 1 s.
                yield return Wait.Seconds(aimTime / PulseClips.Count);
            }

            // The loop sound and the flickering parts belong to aiming, so both stop before the
            // shot; the sound returns after the cooldown.
            StopLoopSound();
            flickerParent.SetActive(false);
            Shoot();
            yield return Wait.Seconds(cooldownAfterFiring);
            PlayLoopSound();
        }
    }
}
