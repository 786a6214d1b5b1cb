/*
 * Moves a pickup sideways at a fixed speed and turns it round once its screen position lies within
 * 5% of either side. In between it keeps its last direction, which begins towards negative X
 * because the flag starts out false.
 */
using Zyrona.Game.Gameplay.Flow.Field;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>To and fro between the sides of the view.</summary>
public sealed class PickUpHorizontalMovement(PickUp pickUp, float speed) : PickUpMovement(pickUp)
{
    private const float TURN_AROUND_BORDER = 0.05f;

    private ServiceReference<FieldController> fieldController;
    private bool movingRight;

    public override void UpdateVelocity()
    {
        float across = fieldController.Reference.GetScreenPositionFromWorld(PickUp.Transform.Position).X;
        if (across < TURN_AROUND_BORDER) movingRight = true;
        else if (across > 1 - TURN_AROUND_BORDER) movingRight = false;

        Velocity = Velocity with { X = movingRight ? speed : -speed };
    }
}
