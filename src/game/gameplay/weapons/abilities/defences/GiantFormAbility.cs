/*
 * Adds a giant's look and size to the inherited shield. Activation lets the base handle speed and
 * the shared flag, then triggers the animation, widens the formation's ship size and turns off the
 * ship's renderers; deactivation reverses the size and renderers.
 */
using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Defences;

/// <summary>A shield in which a giant takes the ship's place.</summary>
public sealed class GiantFormAbility : BaseShieldAbility
{
    public const string GIANT_MODE_TRIGGER = "GiantMode";
    public const float GIANT_SHIP_SIZE = 35;

    [Authored] internal Animator giantFormAnimator = null!;

    public delegate void OnFlickerDelegate(bool visible);

    public event OnFlickerDelegate? OnFlickerEvent;

    public override AbilityType AbilityType => AbilityType.GiantForm;

    protected override void OnActivate()
    {
        base.OnActivate();
        giantFormAnimator.SetTrigger(GIANT_MODE_TRIGGER);
        Gameplay.Player.PlayerShipFormation.OverrideShipSize(GIANT_SHIP_SIZE);
        // Hides the normal ship while the giant stands in for it, so each activation needs the
        // matching EnableRenderers call in OnDeactivate.
        PlayerShip.RenderersController.DisableRenderers();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Gameplay.Player.PlayerShipFormation.ResetShipSize();
        PlayerShip.RenderersController.EnableRenderers();
    }

    protected override void OnFlickerShow()
    {
        base.OnFlickerShow();
        // Tells listeners of the phase after the base has switched the visuals, so they can
        // flicker in step.
        OnFlickerEvent?.Invoke(true);
    }

    protected override void OnFlickerHide()
    {
        base.OnFlickerHide();
        OnFlickerEvent?.Invoke(false);
    }
}
