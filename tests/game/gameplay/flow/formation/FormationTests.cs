/*
 * Checks how enemy ships take, keep and lose the slots of a formation grid, and when they dive or
 * transform. One test plays a configured stage from its start. The others call Muster to start a
 * bare grid stage with rules of their own, then Park to spawn ships and set them straight on their
 * slots. The grid belongs to the run's GridController, so Muster has to come before any Park.
 */
using Zyrona.Content.Configuration;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Formation;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;
using static Zyrona.Game.Gameplay.Ships.Enemy.Type;

namespace Zyrona.Game.Tests.Gameplay.Flow.Formation;

public sealed class FormationTests
{
    [Fact]
    public void Ships_settle_in_slots_of_their_type_and_only_the_divers_ever_leave()
    {
        using var field = new Battlefield();
        field.Play("Wedge1");
        // While no grid exists the right side is null, which equals no count, so the wait goes on
        // until each slot of a real grid can have a ship.
        field.Game.RunUntil(() => field.Alive.Count == field.Run.GridController.CurrentGrid?.Slots.Length);
        GridSlot[] slots = field.Run.GridController.CurrentGrid!.Slots;
        var rules = new GridDifficultyConfig(BalanceTables.Formations.dataArray[0]);

        field.Game.Run(5);
        Assert.All(slots.Where(slot => !slot.IsFree()), slot =>
        {
            Assert.Equal(slot.EnemiesType, slot.CurrentShip!.Type);
            Assert.True(Vector3.Distance(slot.Transform.Position, slot.CurrentShip.Transform.Position) < 0.1f);
        });

        // Ends once the free slots are exactly those whose index may not shoot. A shooter that
        // left its slot, or a diver that stayed, would hold the condition false until the limit.
        field.Game.RunUntil(() => slots.All(slot => slot.IsFree() != rules.CanShootFromPosition(slot.Index)), limitSeconds: 150);
    }

    [Fact]
    public void A_ship_takes_another_type_s_slot_before_it_evicts_the_first_of_its_own()
    {
        using var field = new Battlefield();
        Grid grid = Muster(field, new());
        // Only bees are parked, so the loop below ends only if a bee is given whatever slot is
        // still free, of its own type or not.
        EnemyShip first = Park(field, grid, Bee);
        while (grid.Slots.Any(slot => slot.IsFree())) Park(field, grid, Bee);
        GridSlot firstSlot = grid.Slots.Single(slot => slot.CurrentShip == first);
        Assert.False(first.ActionController.IsBusy);

        // No frame passes between this call and the check of the dive, so the eviction has to
        // happen while the newcomer is being attached.
        EnemyShip latecomer = Park(field, grid, Bee);

        Assert.IsType<DiveAction>(first.ActionController.CurrentAction);
        first.Health.KillInstantly();
        Assert.Same(latecomer, firstSlot.CurrentShip);
    }

    [Fact]
    public void A_grid_transforms_one_more_than_its_allowance_and_each_brood_dives_from_where_its_parent_was()
    {
        using var field = new Battlefield(sector: 2);
        Grid grid = Muster(field, new() { Maxsimultaneosattack = 20, Transformerspergrid = 1 });
        for (int i = 0; i < 20; i++) Park(field, grid, Bee);

        field.Game.RunUntil(() => field.Alive.Exists(ship => ship.Type == Scorpion), limitSeconds: 2);
        // Birth positions are stored now because the next 0.4 seconds move the ships; each dive's
        // start is compared with them.
        var brood = field.Alive.Where(ship => ship.Type == Scorpion)
            .ToDictionary(ship => ship, ship => ship.Transform.Position);
        field.Game.Run(0.4f);

        // An allowance of 1 lets two parents transform, and each yields Quantity scorpions.
        Assert.Equal(2 * field.Run.GridController.GetTransformationBalanceData().Quantity, brood.Count);
        Assert.All(brood, born =>
        {
            Assert.Equal(1, born.Key.Health.CurrentHealth);
            Assert.Equal(born.Value, born.Key.EnemyShipMovement.CurrentTween!.PointAt(0));
            Assert.Equal(born.Value.Z - 270, born.Key.EnemyShipMovement.CurrentTween.PointAt(1).Z, tolerance: 2f);
        });
        field.Game.RunUntil(() => field.Alive.Count == 0, limitSeconds: 8);
    }

    /// <summary>An empty formation whose first dives are due in a second.</summary>
    private static Grid Muster(Battlefield field, GridProgressionBalanceData rules)
    {
        var stage = new GridStageConfig(new() { AttackPhaseStartDelay = 1 }, []);
        field.Game.Service<StageEventBusService>().DispatchOnStageStartEvent(stage);
        // Overwrites the interval in whatever rules the caller passed; the other values stay as
        // the caller set them.
        rules.MinMaxIntervalBetweenShooters = "1,2";
        field.Run.GridController.CurrentGrid!.Initialize(stage, new(rules));
        return field.Run.GridController.CurrentGrid;
    }

    private static EnemyShip Park(Battlefield field, Grid grid, Enemy.Type type)
    {
        EnemyShip ship = field.Run.EnemyManager.SpawnEnemy(type);
        // Skips the flight to the slot, so a test can fill a grid without running a frame.
        ship.Transform.Position = grid.AttachEnemyToSlot(ship).Transform.Position;
        return ship;
    }
}
