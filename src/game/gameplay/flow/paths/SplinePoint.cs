using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>A node of a path, with what may happen to the ships that pass it.</summary>
public sealed class SplinePoint : Component
{
    [Authored] internal BaseSplinePointEvent[] events = [];

    public BaseSplinePointEvent[] Events => events;

    public void ApplyEvents(EnemyShip ship)
    {
        foreach (BaseSplinePointEvent pointEvent in events)
        {
            if (pointEvent.CanExecute(ship)) pointEvent.Activate(ship);
        }
    }
}
