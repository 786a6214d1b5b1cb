/*
 * Adds one warp capsule to the current run's balance, after the base class has handled the pickup;
 * the stored balance is not touched here.
 */
using Zyrona.Game.Progress;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>A warp capsule for the run's purse.</summary>
public sealed class WarpCapsulePickUp : PickUp
{
    private ServiceReference<InGameWarpCapsulesController> warpCapsulesController;

    protected override void PickedUp()
    {
        base.PickedUp();
        warpCapsulesController.Reference.Currency.AddAmount(1);
    }
}
