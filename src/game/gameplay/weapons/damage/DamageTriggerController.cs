/*
 * Keeps count of the live triggers for each kind of receiver. OnSpawn of a trigger adds it here,
 * and its removed event takes it out again through OnDamageTriggerRemoved, so a trigger that ends
 * without raising that event stays counted. The registered set and the lists by kind change
 * together.
 */
namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>The live damage triggers of a run, listed under each kind of receiver that they are aimed at.</summary>
public sealed class DamageTriggerController
{
    private readonly OrderedDictionary<DamageableType, List<DamageTrigger>> damageTriggersInFieldByTarget = [];
    /// <summary>
    /// Guards against a second listing, as when a ManualDamageTrigger is activated while it is on.
    /// </summary>
    private readonly HashSet<DamageTrigger> registered = [];
    private readonly DamageTrigger.OnDamageTriggerRemovedDelegate onRemoved;

    // Made once, since every shot subscribes.
    public DamageTriggerController() => onRemoved = OnDamageTriggerRemoved;

    public IReadOnlyDictionary<DamageableType, List<DamageTrigger>> DamageTriggersInFieldByTarget =>
        damageTriggersInFieldByTarget;

    /// <summary>A trigger that is already listed stays listed once.</summary>
    public void AddDamageTriggerToField(DamageTrigger trigger)
    {
        if (!registered.Add(trigger)) return;

        foreach (DamageableType target in trigger.Targets)
        {
            if (!damageTriggersInFieldByTarget.TryGetValue(target, out var aimed))
            {
                damageTriggersInFieldByTarget[target] = aimed = [];
            }

            aimed.Add(trigger);
        }

        trigger.OnDamageTriggerRemovedEvent += onRemoved;
    }

    public int GetNumberOfDamageTriggers(DamageableType target) =>
        damageTriggersInFieldByTarget.TryGetValue(target, out var aimed) ? aimed.Count : 0;

    public void ClearActiveDamageTrigger()
    {
        // Distinct because a trigger aimed at two kinds stands in two lists, and ToList because
        // Remove changes those lists during the loop.
        foreach (DamageTrigger trigger in damageTriggersInFieldByTarget.Values.SelectMany(aimed => aimed).Distinct().ToList())
        {
            // One removal can bring about another.
            if (trigger.IsAlive() && registered.Contains(trigger)) trigger.Remove();
        }
    }

    private void OnDamageTriggerRemoved(DamageTrigger trigger)
    {
        trigger.OnDamageTriggerRemovedEvent -= onRemoved;
        RemoveDamageTriggerFromField(trigger);
    }

    private void RemoveDamageTriggerFromField(DamageTrigger trigger)
    {
        registered.Remove(trigger);
        // Targets is read anew here, so it must hold the kinds it held on adding; a kind dropped
        // meanwhile would keep the trigger in its list.
        foreach (DamageableType target in trigger.Targets)
        {
            if (damageTriggersInFieldByTarget.TryGetValue(target, out var aimed)) aimed.Remove(trigger);
        }
    }
}
