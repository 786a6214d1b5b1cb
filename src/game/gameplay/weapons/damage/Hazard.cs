using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Triggers;

namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>A pooled obstacle that kills on contact, shield or not.</summary>
public sealed class Hazard : Component, IOnSpawn, IOnDespawn
{
    [Authored] internal TriggerVolume? triggerVolume;

    private TriggerVolume Volume => triggerVolume ??= SceneObject.Get<TriggerVolume>();

    public void OnSpawn()
    {
        // A ship that it killed in an earlier life never left the volume, and would not count as entering again.
        Volume.ClearContainingList();
        Volume.OnTriggerEnterEvent += OnEntered;
    }

    public void OnDespawn() => Volume.OnTriggerEnterEvent -= OnEntered;

    private void OnEntered(TriggerVolume volume, Collider other)
    {
        foreach (IHitByHazard victim in other.SceneObject.FindAllInChildren<IHitByHazard>()) victim.HitByHazard(this);
    }
}
