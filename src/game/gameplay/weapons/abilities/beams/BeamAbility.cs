/*
 * Replaces the ship's cannon fire with beams that are cast anew in each frame. OnActivate lights
 * the beams and silences the cannon, AbilityUpdate fits each beam to what it touches and may call
 * Burn, and OnDeactivate puts the cannon back to one shot. Subclasses supply the length and the
 * duration.
 */
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Beams;

/// <summary>Beams in place of the main cannon. They share one hit timer, so only the first that touches burns.</summary>
public abstract class BeamAbility<T> : BaseAbility<T> where T : AbilitySlotConfig
{
    private static readonly Vector2 ViewMargin = new(0, 0.05f);

    [Authored] internal float damage;
    [Authored] internal float laserRadius;
    [Authored] internal float hitInterval = 0.3f;
    /// <summary>
    /// The index of a laser also selects its tip and its particles, so those arrays need at least
    /// as many entries. The tips may be left out altogether.
    /// </summary>
    [Authored] internal Transform[] lasers = [];
    [Authored] internal Transform[]? laserTips;
    [Authored] internal ParticleEmitter[] laserParticles = [];
    [Authored] internal float particlesPerUnit = 2;
    [Authored] internal LayerMask collisionMask = LayerMask.All;
    [Authored] internal SceneObject flickerParent = null!;
    [Authored] internal List<DamageableType> targets = [];
    [Authored] internal float delayPlayLoopSound = 1.5f;

    private float hitTime;

    public override float DelayPlayLoopSound => delayPlayLoopSound;

    public override bool AutoDeactivate => true;

    protected abstract float LaserLength { get; }

    protected override void OnActivate()
    {
        flickerParent.SetActive(true);
        PlayerShip.Cannon.ShotCount = 0;
    }

    protected override void OnDeactivate()
    {
        flickerParent.SetActive(false);
        // Sets one shot, whatever the count was before the beams started.
        PlayerShip.Cannon.ShotCount = 1;
    }

    protected override void AbilityUpdate()
    {
        // Counted down once per frame, not once per beam, so more beams do not shorten the
        // interval.
        hitTime -= Time.Delta;
        float reach = LaserLength;
        for (int i = 0; i < lasers.Length; i++)
        {
            Transform laser = lasers[i];
            // A hit counts only if its point is in the camera's view, give or take the margin.
            // Otherwise the beam is drawn at full reach and burns nothing.
            bool touches = Casts.Sphere(
                laser.Position, laserRadius, laser.Forward, reach, collisionMask, out CastHit hit, InFieldTriggerable.IsOn)
                && Gameplay.Camera.IsOnViewSight(hit.Point, ViewMargin);
            float length = touches ? hit.Distance : reach;
            laser.LocalScale = new(1, 1, length);
            laserTips?[i].Position = laser.Position + Vector3.Forward * length;
            // Keeps the particles equally dense: at 2 per unit, a beam of length 10 emits at a
            // rate of 20 and one cut to 4 at a rate of 8.
            laserParticles[i].Rate = particlesPerUnit * length;
            if (touches && hitTime <= 0) Burn(hit.Collider);
        }
    }

    // The other way round from the other abilities: the beams are lit to the last moment.
    protected override void OnFlickerShow() => flickerParent.SetActive(false);

    protected override void OnFlickerHide() => flickerParent.SetActive(true);

    private void Burn(Collider collider)
    {
        // Restarts before the victim is checked, so touching something that takes no damage also
        // uses up the interval.
        hitTime = hitInterval;
        if (collider.SceneObject.Find<IDamageable>() is { } victim && targets.Contains(victim.DamageableType))
        {
            victim.OnReceiveDamage(damage);
        }
    }
}
