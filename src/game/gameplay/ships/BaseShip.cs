using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Ships;

/// <summary>A pooled ship of either side, which takes damage and explodes in the style of the current theme.</summary>
public abstract class BaseShip : Component, IOnPool, IOnSpawn, IOnDespawn, IDamageable
{
    /// <summary>By <see cref="GameTheme"/>.</summary>
    [Authored] internal SceneObject[] explosionPrefabs = [];
    [Authored] internal AudioGroup hitSounds = null!;

    private ServiceReference<GameThemeService> gameThemeService;

    public ZyronaTriggerVolume TriggerVolume { get; private set; } = null!;

    /// <summary>The same one for all of the object's lives, so neighbours may listen to it from their creation on.</summary>
    public Health Health { get; } = new();

    public abstract DamageableType DamageableType { get; }

    public virtual bool CanBeDamaged => true;

    public virtual void OnReceiveDamage(float damage) => Health.DepleteHealth(damage);

    public virtual void OnPool() => TriggerVolume = SceneObject.Get<ZyronaTriggerVolume>();

    public virtual void OnSpawn() => TriggerVolume.ClearContainingList();

    public virtual void OnDespawn()
    {
    }

    public SceneObject SpawnExplosion(SceneObject? overrideExplosionPrefab = null) => SimplePool.Spawn(
        overrideExplosionPrefab ?? explosionPrefabs[(int)gameThemeService.Reference.GameTheme],
        Transform.Position, Quaternion.Identity);
}
