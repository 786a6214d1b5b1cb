namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Staying where it was dropped.</summary>
public sealed class PickUpNoMovement(PickUp pickUp) : PickUpMovement(pickUp)
{
    public override void UpdateVelocity()
    {
    }
}
