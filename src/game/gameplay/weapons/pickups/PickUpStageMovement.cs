/*
 * Gives a pickup a random throw in X and Z, blends that throw into a slow fall over the first
 * second, and from then on keeps easing the velocity towards the fall.
 */
namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Thrown clear of the wreck, never towards a near edge, and then sinking down the field.</summary>
public sealed class PickUpStageMovement : PickUpMovement
{
    private const float FALL_SPEED = 10;
    private const float SPAWN_SPEED = 40;
    private const float X_VELOCITY_BOUNDARY = 50;

    private static readonly Vector3 FallVelocity = Vector3.Back * FALL_SPEED;

    private readonly Vector3 startVelocity;
    private float timer;

    public PickUpStageMovement(PickUp pickUp) : base(pickUp)
    {
        float x = pickUp.Transform.Position.X;
        // At X 60 the range is -40 to 0, so the throw cannot lead further right.
        float sideways = Rng.Range(x < -X_VELOCITY_BOUNDARY ? 0 : -SPAWN_SPEED, x > X_VELOCITY_BOUNDARY ? 0 : SPAWN_SPEED);
        Velocity = startVelocity = new(sideways, 0, Rng.Range(-SPAWN_SPEED, SPAWN_SPEED));
    }

    /// <summary>
    /// The timer advances inside the call, so it serves as both clock and blend fraction.
    /// </summary>
    public override void UpdateVelocity() => Velocity = timer < 1
        ? startVelocity.LerpTo(FallVelocity, timer += Time.Delta)
        : Velocity.LerpTo(FallVelocity, Time.Delta);
}
