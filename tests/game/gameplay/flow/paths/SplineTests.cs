/*
 * Checks the paths that enemies follow: how a dive is fitted to the ship's side, how a path node
 * sends ships into a dive, and what a failed lookup gives. The paths come from the run's
 * SplineController, and ships are placed on an otherwise quiet battlefield.
 */
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;

namespace Zyrona.Game.Tests.Gameplay.Flow.Paths;

public sealed class SplineTests
{
    [Fact]
    public void A_dive_is_mirrored_on_the_left_only_and_a_ship_keeps_the_points_that_it_started_on()
    {
        using var field = new Battlefield();
        SplineController paths = field.Run.SplineController;
        EnemyShip right = field.Place(Enemy.Type.Alien, x: 30), left = field.Place(Enemy.Type.Alien, x: -30);

        foreach (EnemyShip ship in field.Alive)
        {
            // The path is asked for by the ship's position, and both ships ask in turn before
            // either moves. If the second request altered the points of the first, the two ships
            // would not mirror each other below.
            Spline dive = paths.GetSpline(ship.Transform.Position, ship.Type)!;
            ship.ActionController.OverwriteCurrentActionQueue(new DiveAction(dive, 100));
        }

        field.Game.Run(0.3f);
        Assert.InRange(right.Transform.Position.X, 15, 29);
        Assert.Equal(-right.Transform.Position.X, left.Transform.Position.X, tolerance: 0.01f);
        field.Game.RunUntil(() => field.Alive.Count == 0, limitSeconds: 6);
    }

    [Fact]
    public void A_node_lets_its_quota_dive_until_the_path_is_placed_again()
    {
        using var field = new Battlefield();
        Spline path = field.Run.SplineController.GetSpline(Vector3.Zero, Vector3.Zero, "Arch")!;
        var row = new SplineDifficulty(new() { Activedivingpoints = "3,999", MaxEnemiesDiveAmount = 2 });
        path.ApplyDifficultyModifier(row);

        // The quota is 2. A ship with chance 0 does not dive and uses none of it, the next two
        // dive, and the fourth is refused although its chance is 1.
        Assert.Equal([false, true, true, false], [Dives(chance: 0), Dives(chance: 1), Dives(chance: 1), Dives(chance: 1)]);
        path.ApplyDifficultyModifier(row);
        Assert.True(Dives(chance: 1));

        // Uses a new ship for each call, so an earlier dive cannot be mistaken for the answer.
        bool Dives(float chance)
        {
            EnemyShip ship = field.Place(Enemy.Type.Bee);
            ship.ApplySectorBalance(new() { DiveChance = chance, Healthmultiplier = 1 });
            path.SplinePoints[3].ApplyEvents(ship);
            return ship.ActionController.CurrentAction is DiveAction;
        }
    }

    [Fact]
    public void An_unknown_path_is_reported_and_has_no_ships()
    {
        using var field = new Battlefield();

        // Lookup is case-sensitive: "Arch" is a known path, "arch" is not.
        Assert.Null(field.Run.SplineController.GetSpline(Vector3.Zero, Vector3.Zero, "arch"));
        Assert.Equal(0, field.Run.SplineController.GetSplineDifficulty("arch").enemiesAmount);
        field.Game.ExpectError("CANT FOUND SPLINE WITH NAME arch");
    }
}
