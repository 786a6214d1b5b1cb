/*
 * Ties one slot's state to its picture and sound. SetAbilitySlot subscribes to a slot, whose
 * events then switch the visual, until ResetAbilitySlot lets it go. The light follows IsFilled on
 * linking and on pickups, but the active state on activation and Refresh; the latest call decides.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

namespace Zyrona.Game.UI.Hud.Abilities;

/// <summary>The view of one ability slot, which is lit while the slot is selected.</summary>
public sealed class AbilityUISlot : Component
{
    [Authored] internal Visual visual = null!;

    /// <summary>The roulette's tick.</summary>
    [Authored] internal AudioContext? selectSound;

    private AbilitySlot? abilitySlot;

    public void SetAbilitySlot(AbilitySlot slot)
    {
        // Dropping the old slot first makes linking repeatable: the same slot linked twice is
        // still heard once.
        ResetAbilitySlot();
        abilitySlot = slot;
        visual.Toggle(slot.IsFilled);
        slot.OnPickupCountChangedEvent += OnPickupCountChanged;
        slot.OnActivationChangedEvent += OnActivationChanged;
    }

    public void ResetAbilitySlot()
    {
        abilitySlot?.OnPickupCountChangedEvent -= OnPickupCountChanged;
        abilitySlot?.OnActivationChangedEvent -= OnActivationChanged;
        abilitySlot = null;
    }

    public void SetIcon(Picture sprite) => visual.SetIcon(sprite);

    /// <summary>
    /// Without a linked slot the pattern fails and the view goes dark.
    /// </summary>
    public void Refresh() => visual.Toggle(abilitySlot is { Active: true });

    private void OnPickupCountChanged(int pickups) => visual.Toggle(abilitySlot is { IsFilled: true });

    private void OnActivationChanged(bool active)
    {
        visual.Toggle(active);
        if (active) selectSound?.Play();
    }
}
