namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>A trigger that is switched on and off where it stands, instead of coming from a pool.</summary>
public sealed class ManualDamageTrigger : DamageTrigger
{
    /// <summary>May be called again while it is on.</summary>
    public void Activate()
    {
        OnPool();
        OnSpawn();
    }

    public void Deactivate() => Remove();

    public override void Remove()
    {
        OnDespawn();
        DispatchRemoved();
    }
}
