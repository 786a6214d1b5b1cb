using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Abilities;

/// <summary>Starts abilities on a ship, and remembers the last one until one of them ends.</summary>
public sealed class AbilityContainer
{
    private BaseAbility? ability;

    /// <summary>Does not end the ability that it started before.</summary>
    public BaseAbility? ActivateAbility(AbilityType type, PlayerShip ship, float? durationOverride = null)
    {
        if (type == AbilityType.None) return null;
        PoolMember member = SimplePool.SpawnType(type, Vector3.Zero, Quaternion.Identity)
            ?? throw new InvalidOperationException($"The ability pool has no {type}.");
        BaseAbility started = ability = member.SceneObject.Get<BaseAbility>();
        started.Activate(ship, durationOverride);
        started.OnDeactivatedEvent += OnAbilityDeactivated;
        return started;
    }

    public void ForceDeactivate() => ability?.ForceDeactivate();

    private void OnAbilityDeactivated(BaseAbility ended)
    {
        ability = null;
        ended.OnDeactivatedEvent -= OnAbilityDeactivated;
    }
}
