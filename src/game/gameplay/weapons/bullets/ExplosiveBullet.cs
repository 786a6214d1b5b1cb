using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A bullet that does its damage through the blast in which it ends.</summary>
public class ExplosiveBullet : BaseBullet
{
    [Authored] internal GameplayPoolType explosionType;
    [Authored] internal float explosionRadius;

    /// <summary>When positive, the radius of the blast of a bullet that has hit nothing.</summary>
    [Authored] internal float endOfLifeTimeRadius;
    [Authored] internal Transform explosionCenter = null!;
    [Authored] internal AudioGroup? explosionSounds;
    [Authored] internal AudioContext? explosionSound;
    [Authored] internal bool explodeBeforeLeavingScreen;
    [Authored] internal float explodeBeforeLeavingScreenBorderMinX = 0.2f;
    [Authored] internal float explodeBeforeLeavingScreenBorderMinY = 0.2f;
    [Authored] internal float explodeBeforeLeavingScreenBorderMaxX = 0.2f;
    [Authored] internal float explodeBeforeLeavingScreenBorderMaxY = 0.2f;

    private bool exploded;

    /// <summary>The radius that its template has.</summary>
    public float DefaultRadius { get; private set; }

    public override void OnPool()
    {
        base.OnPool();
        DefaultRadius = explosionRadius;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        exploded = false;
    }

    public override void OnDoDamage(IDamageable? target) => Explode(explosionRadius);

    public override void OnReceiveDamage(float damage)
    {
        Health.DepleteHealth(damage);
        if (Health.IsDead) Explode(explosionRadius);
    }

    public void OverrideRadius(float radius) => explosionRadius = radius;

    public void OverrideEndOfLifetimeRadius(float radius) => endOfLifeTimeRadius = radius;

    protected override void ShootUpdate()
    {
        base.ShootUpdate();
        if (explodeBeforeLeavingScreen && IsNearTheEdge()) Explode(explosionRadius);
    }

    protected override void OnLifeTimeEnd() => Explode(endOfLifeTimeRadius > 0 ? endOfLifeTimeRadius : explosionRadius);

    private void Explode(float radius)
    {
        // Its own blast can reach it, and its life can end in the same frame as it meets the edge.
        if (exploded || !Alive) return;

        exploded = true;
        ExplosionDamage.Spawn(explosionType, explosionCenter.Position, radius);
        (explosionSounds is null ? explosionSound : explosionSounds.GetRandomContext())?.Play();
        Remove();
    }

    private bool IsNearTheEdge()
    {
        Vector3 point = Gameplay.FieldController.GetScreenPositionFromWorld(Transform.Position);
        return point.X < explodeBeforeLeavingScreenBorderMinX || point.X > 1 - explodeBeforeLeavingScreenBorderMaxX
            || point.Y < explodeBeforeLeavingScreenBorderMinY || point.Y > 1 - explodeBeforeLeavingScreenBorderMaxY;
    }
}
