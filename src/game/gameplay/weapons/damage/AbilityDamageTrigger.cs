namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>A trigger that is part of an ability's object, and goes back to the pool only with it.</summary>
public sealed class AbilityDamageTrigger : DamageTrigger
{
    public override void Remove() => OnDespawn();

    // The ability's end is a removal too, or the registry would go on counting this trigger.
    public override void OnDespawn()
    {
        DispatchRemoved();
        base.OnDespawn();
    }
}
