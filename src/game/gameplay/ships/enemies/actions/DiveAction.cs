using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Presentation.Materials;

namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>A flight from which the ship does not return: it is removed at the path's end, or on leaving the screen.</summary>
public sealed class DiveAction(Spline targetSpline, float targetSpeed) : FollowSplineAction(targetSpline, targetSpeed)
{
    private bool disappeared;

    private RendererVisibilityChecker Visibility => EnemyShip.RendererVisibilityContainer.RendererVisibilityChecker;

    public override void Execute()
    {
        StopListening();
        Visibility.OnBecomeInvisibleEvent += Disappear;
        ShipMovement.OnCompletedMovementEvent += OnCompletedMovement;
        // A dive that another one has replaced is never stopped, and would otherwise haunt the ship's next spawn.
        EnemyShip.OnShipDestroyedEvent += OnShipRemoved;

        EnemyShip.GetDiveSound()?.Play();
        base.Execute();
    }

    public override void Stop()
    {
        StopListening();
        base.Stop();
    }

    private void StopListening()
    {
        Visibility.OnBecomeInvisibleEvent -= Disappear;
        ShipMovement.OnCompletedMovementEvent -= OnCompletedMovement;
        EnemyShip.OnShipDestroyedEvent -= OnShipRemoved;
    }

    private void OnShipRemoved(EnemyShip ship, Enemy.RemoveCause cause) => StopListening();

    private void OnCompletedMovement(EnemyShipMovement movement) => Disappear();

    private void Disappear()
    {
        if (disappeared) return;
        disappeared = true;
        Stop();
        EnemyShip.RunAway();
        OnComplete();
    }
}
