/*
 * Keeps the lit state and pickup count of one roulette stop for PlayerAbilitySlotsController,
 * which drives it through Activate and Reset; both raise their event even when the value stays the
 * same, so listeners must tolerate repeats.
 */
namespace Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

/// <summary>One of the places on which the roulette can stop.</summary>
public sealed class AbilitySlot
{
    [Authored] internal int activationPickupAmount = 2;

    public event Action<int>? OnPickupCountChangedEvent;

    public event Action<bool>? OnActivationChangedEvent;

    public int Pickups { get; private set; }

    public bool Active { get; private set; }

    public bool IsFilled => Pickups >= activationPickupAmount;

    public void Activate(bool active)
    {
        Active = active;
        OnActivationChangedEvent?.Invoke(active);
    }

    public void Reset()
    {
        Pickups = 0;
        OnPickupCountChangedEvent?.Invoke(0);
    }
}
