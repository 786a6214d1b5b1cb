namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>Puts the ship in its place, never on its side.</summary>
public sealed class AssignPositionAction(Vector3 targetPosition, Vector3 targetRotation) : EnemyShipBaseAction
{
    public override void Execute()
    {
        ShipMovement.StopCurrentMovement();
        Transform place = EnemyShip.Transform;
        place.Position = targetPosition;
        place.Euler = targetRotation;
        place.LocalEuler = place.LocalEuler with { Z = 0 };
        OnComplete();
    }
}
