/*
 * Starts a pickup at 300 units a second along Vector3.Up and, on each update, eases whatever
 * velocity it has back towards that by a fraction equal to the frame time.
 */
namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Rising straight at the diving fleet.</summary>
public sealed class PickUpHyperspaceMovement : PickUpMovement
{
    private const float FORWARD_SPEED = 300;

    private static readonly Vector3 ForwardVelocity = Vector3.Up * FORWARD_SPEED;

    public PickUpHyperspaceMovement(PickUp pickUp) : base(pickUp) => Velocity = ForwardVelocity;

    public override void UpdateVelocity() => Velocity = Velocity.LerpTo(ForwardVelocity, Time.Delta);
}
