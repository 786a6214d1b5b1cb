using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A projectile that flies straight ahead, and can itself be shot down.</summary>
public class BaseBullet : DamageTrigger, IDamageable, IOnLeftField
{
    [Authored] internal float cooldown = 0.2f;
    [Authored] internal float speed = 10;
    [Authored] internal bool destroyOnCollision = true;
    [Authored] internal DamageableType damageableType;
    [Authored] internal GameThemeVisualizerBase? gameThemeVisualizer;
    [Authored] internal float maxLife = 10;

    private float speedMultiplier = 1;
    private float templateMaxLife;
    private Vector3 templateScale;
    private Vector3? baseScale;

    public float Cooldown => cooldown;

    public float Speed => speed;

    public float MaxLife => maxLife;

    /// <summary>Seconds since its spawn.</summary>
    public float Life { get; private set; }

    public Health Health { get; } = new(1);

    public virtual DamageableType DamageableType => damageableType;

    public virtual bool CanBeDamaged => true;

    public override void OnPool()
    {
        base.OnPool();
        (templateMaxLife, templateScale) = (maxLife, Transform.LocalScale);
        gameThemeVisualizer?.Initialize();
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        (Life, speedMultiplier, maxLife) = (0, 1, templateMaxLife);
        Health.Initialize(1);

        // Forgotten at every spawn, so that a shot has the size that its cannon gives it now and not that of its first life.
        (Transform.LocalScale, baseScale) = (templateScale, null);
    }

    public virtual void OnReceiveDamage(float damage)
    {
        Health.DepleteHealth(damage);
        if (Health.IsDead) Remove();
    }

    public override void OnDoDamage(IDamageable target)
    {
        base.OnDoDamage(target);
        if (destroyOnCollision) Remove();
    }

    /// <summary>Does nothing for a bullet that is gone, such as one caught in the blast of what it has just hit.</summary>
    public override void Remove()
    {
        if (Alive) base.Remove();
    }

    public virtual void Shoot(Vector3 startPosition, Vector3 direction, float scale) =>
        Place(startPosition, Quaternion.Facing(direction), scale);

    public virtual void Shoot(Vector3 startPosition, Quaternion rotation, float scale) => Place(startPosition, rotation, scale);

    /// <summary>Relative to the scale that it had when it was first rescaled in this life.</summary>
    public void Rescale(float scale) => Transform.LocalScale = (baseScale ??= Transform.LocalScale) * scale;

    public virtual void LeftField() => Remove();

    public void OverrideMaxLife(float newMaxLife) => maxLife = newMaxLife;

    public void OverrideDamage(float newDamage) => damage = newDamage;

    public void OverwriteSpeedMultiplier(float multiplier) => speedMultiplier = multiplier;

    protected override void Update() => ShootUpdate();

    protected virtual void ShootUpdate()
    {
        Life += Time.Delta;
        if (Life > maxLife) OnLifeTimeEnd();
        Transform.Position += Transform.Forward * (Time.Delta * speed * speedMultiplier);
    }

    protected virtual void OnLifeTimeEnd() => Remove();

    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        Rescale(scale);
    }
}
