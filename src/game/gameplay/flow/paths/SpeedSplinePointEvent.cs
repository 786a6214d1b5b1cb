/*
 * Sets the time scale of a ship's current flight to the factor that Arm stored.
 */
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>Every passing ship flies on at a multiple of its own speed.</summary>
public sealed class SpeedSplinePointEvent : BaseSplinePointEvent
{
    private float speedModifier;

    public override bool CanExecute(EnemyShip ship) => true;

    public override void Activate(EnemyShip ship)
    {
        // A factor of 1.5 plays the flight half as fast again; 0 leaves it as it is.
        if (speedModifier > 0) ship.EnemyShipMovement.CurrentTween?.TimeScale = speedModifier;
    }

    public override void Restart()
    {
        base.Restart();
        // Nodes that the sector's row does not list stay at 0, since Spline restarts every event
        // before it arms any.
        speedModifier = 0;
    }

    internal void Arm(float factor) => (Enabled, speedModifier) = (true, factor);
}
