using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>Every passing ship stands still for a moment.</summary>
public sealed class PauseSplinePointEvent : BaseSplinePointEvent
{
    [Authored] internal float pauseTime;

    public override bool CanExecute(EnemyShip ship) => pauseTime > 0;

    public override void Activate(EnemyShip ship)
    {
        if (ship.EnemyShipMovement.CurrentTween is not { } flight) return;

        // The wait holds this flight and not the ship, which may be shot down and reused before it is over.
        flight.Pause();
        Routine.WaitForSeconds(pauseTime, flight.Resume);
    }
}
