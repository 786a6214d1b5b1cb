/*
 * Tilts the cannon's fire against the fleet's sideways motion, which the inherited Update reads
 * afresh through ShootDirection for each volley.
 */
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>A cannon whose shots trail towards the side that the fleet is coming from.</summary>
public sealed class PlayerShipCannonAerobo : PlayerShipCannon
{
    private const float LeanAtFullSpeed = 20;
    private const float GreatestLean = 7.5f;

    private ServiceReference<GameplayController> gameplayService;

    public override Vector3 ShootDirection
    {
        get
        {
            PlayerShipMovement steering = gameplayService.Reference.Player.PlayerShipMovement;
            if (steering.MovementDelta.Normalized == Vector3.Zero || steering.MoveSpeed == 0) return Vector3.Forward;

            // MovementDelta is one frame's step reversed: moving right by MoveSpeed / 60 gives
            // -1/60 * 20, a lean of -0.33 beside a forward 1.
            float lean = Scalar.Clamp(steering.MovementDelta.X / steering.MoveSpeed, -1, 1) * LeanAtFullSpeed;
            return new Vector3(Scalar.Clamp(lean, -GreatestLean, GreatestLean), 0, 1).Normalized;
        }
    }
}
