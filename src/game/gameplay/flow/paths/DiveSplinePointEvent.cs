/*
 * Rolls the ship's DiveChance and, on success, replaces its action queue with a dive from where it
 * is.
 */
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>A passing ship may break away from its group and dive.</summary>
public sealed class DiveSplinePointEvent : BaseSplinePointEvent
{
    private ServiceReference<GameplayController> gameplayService;

    public override void Activate(EnemyShip ship)
    {
        if (Rng.Value > ship.DiveChance) return;
        if (gameplayService.Reference.SplineController.GetSpline(ship.Transform.Position, ship.Type) is not { } path) return;

        ship.ActionController.OverwriteCurrentActionQueue(new DiveAction(path, ship.DiveSpeed));
        // Reached only by a ship that dives; a failed roll or a missing path leaves the count for
        // later ships.
        Used();
    }
}
