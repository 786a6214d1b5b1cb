namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>One way in which a pickup moves.</summary>
public abstract class PickUpMovement(PickUp pickUp)
{
    protected PickUp PickUp => pickUp;

    protected Vector3 Velocity { get; set; }

    public abstract void UpdateVelocity();

    public void UpdateMovement() => pickUp.Transform.Position += Velocity * Time.Delta;
}
