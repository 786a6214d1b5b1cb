/*
 * Deals damage to receivers that enter its volume while it is alive. OnPool connects the volume's
 * two events, OnSpawn lists the trigger with the DamageTriggerController and sets Alive, and an
 * entry then passes the checks in OnTriggerEnterEvent before OnDoDamage acts on it. Remove returns
 * the object to the pool and raises the removed event, by which the controller strikes it off its
 * lists.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;

namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>A pooled volume that damages the kinds of receivers that it is aimed at.</summary>
public class DamageTrigger : Component, IOnPool, IOnSpawn, IOnDespawn
{
    [Authored] internal List<DamageableType> targets = [];
    [Authored] internal float damage = 1;

    private ServiceReference<GameplayController> gameplayService;
    private InFieldTriggerVolume? inFieldTriggerVolume;

    public delegate void OnDamageTriggerRemovedDelegate(DamageTrigger trigger);

    public event Action<IDamageable>? OnDidDamage;

    public event OnDamageTriggerRemovedDelegate? OnDamageTriggerRemovedEvent;

    public List<DamageableType> Targets => targets;

    public float Damage => damage;

    /// <summary>True from spawn to despawn. Only then does it deal damage.</summary>
    public bool Alive { get; private set; }

    protected GameplayController Gameplay => gameplayService.Reference;

    public virtual void OnPool()
    {
        // ManualDamageTrigger comes through here on each activation; a second subscription would
        // deal one entry's damage twice.
        if (inFieldTriggerVolume is not null) return;

        inFieldTriggerVolume = SceneObject.Get<InFieldTriggerVolume>();
        inFieldTriggerVolume.OnTriggerEnterEvent += OnTriggerEnterEvent;
        inFieldTriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent += OnTriggerEnterEvent;
    }

    public virtual void OnSpawn()
    {
        inFieldTriggerVolume!.Clear();
        Gameplay.DamageTriggerController.AddDamageTriggerToField(this);
        Alive = true;
    }

    /// <summary>
    /// Raises no removed event, so a subclass that ends here without Remove must call
    /// DispatchRemoved itself.
    /// </summary>
    public virtual void OnDespawn() => Alive = false;

    public virtual bool CanHitTarget(IDamageable target) => Alive;

    public virtual void OnDoDamage(IDamageable target)
    {
        target.OnReceiveDamage(damage);
        OnDidDamage?.Invoke(target);
    }

    public virtual void Remove()
    {
        SimplePool.Despawn(SceneObject);
        DispatchRemoved();
    }

    protected override void OnDestroy()
    {
        inFieldTriggerVolume?.OnTriggerEnterEvent -= OnTriggerEnterEvent;
        inFieldTriggerVolume?.OnTriggerEnterWhenAlreadyContainedEvent -= OnTriggerEnterEvent;
    }

    /// <summary>
    /// ExplosionDamage calls this directly with a null volume, so an override must not rely on one.
    /// </summary>
    protected virtual void OnTriggerEnterEvent(ZyronaTriggerVolume? volume, Collider collider)
    {
        // An earlier hit of the same blast may already have taken the receiver off the field.
        if (!Alive || !collider.SceneObject.IsActive) return;
        // No receiver on the object and one that cannot be damaged now end alike.
        if (collider.SceneObject.Find<IDamageable>() is not { CanBeDamaged: true } receiver) return;

        if (targets.Contains(receiver.DamageableType) && CanHitTarget(receiver)) OnDoDamage(receiver);
    }

    protected void DispatchRemoved() => OnDamageTriggerRemovedEvent?.Invoke(this);
}
