/*
 * Checks which stages the generator may draw, in what order, and that each of them can be
 * finished. Some tests build a config from a single balance row and question it directly. Others
 * start sectors on a battlefield or from the menu and draw from the run's own StagesGenerator. One
 * test changes the current culture and has to put it back.
 */
using System.Globalization;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Formation;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Tests.Gameplay.Flow.Stages;

public sealed class StagesGeneratorTests
{
    /// <summary>
    /// Excluded sectors are refused. The "after" limit is strict: with 3, position 3 is refused and
    /// 4 is allowed. A list of positions admits only its members, so "0,5" takes 5 but not 1.
    /// </summary>
    [Theory]
    [InlineData("", -1, "", 0, 0, true)]
    [InlineData("0,2", -1, "", 0, 2, false)]
    [InlineData("", 3, "", 3, 0, false)]
    [InlineData("", 3, "", 4, 0, true)]
    [InlineData("", -1, "0,5", 5, 0, true)]
    [InlineData("", -1, "0,5", 1, 0, false)]
    public void A_stage_keeps_to_its_sectors_and_positions(
        string exclude, int after, string only, int position, int sector, bool usable)
    {
        var row = new StagesBalanceData { Exclude = exclude, AvailableAfterStage = after, OnlyAvailableWhenStage = only };

        Assert.Equal(usable, new NonGridStageConfig(row, []).CanBeUsed(position, sector));
    }

    [Fact]
    public void A_formation_follows_each_clear_stage_and_no_stage_comes_from_another_sector()
    {
        using var field = new Battlefield();
        StagesGenerator generator = field.Run.StageFlow.StagesGenerator;

        // Sector 0 comes twice, with sector 4 between, so stages kept from the sector before would
        // be noticed.
        foreach (int sector in (int[])[0, 4, 0, 1])
        {
            field.Run.SectorController.StartSector(sector);
            StageConfig[] drawn = [.. Enumerable.Range(0, 11).Select(_ => generator.GetNextStage())];

            Assert.All(drawn, stage => Assert.DoesNotContain(sector, stage.Excluded));
            // Pairs each stage with the one after it, so no two clear stages may be neighbours.
            Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair is (NonGridStageConfig, NonGridStageConfig));
            Assert.DoesNotContain(drawn, stage => stage.Balance.TYPE == Stage.Type.Boss);
        }
    }

    [Fact]
    public void A_warp_opens_with_a_clear_stage()
    {
        using var game = TestGame.InMenu();
        var run = game.Service<GameplayController>();

        run.WarpToSector(2, WarpType.UseWarpCapsules, wasVideoAdProposed: false);
        game.RunUntil(() => run.StageFlow.CurrentStage is not null);

        // Here ten draws in a row must all be clear stages, whereas after StartSector no two
        // neighbours may be.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.IsType<NonGridStageConfig>(run.StageFlow.StagesGenerator.GetNextStage()));
    }

    [Fact]
    public void List_cells_read_alike_where_the_comma_is_the_decimal_separator()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Under this culture "1.5" parses as 15, because the point is taken for a group separator.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using var field = new Battlefield();
            // The trailing comma leaves an empty last cell, which is read as the pair (0, 0) and
            // does not throw.
            var path = new SplineDifficulty(new() { Activespeedpoints = "2:1.5," });
            // Equal bounds make the interval predictable, and the blanks after the flags must not
            // change how they are read.
            var grid = new GridDifficultyConfig(
                new() { MinMaxIntervalBetweenShooters = "0.5,0.5", GridShootPosition = "1 ,0 ,1 " });

            Assert.Equal([new(2, 1.5f), new(0, 0)], path.activeSpeedPoints!);
            Assert.Equal(0.5f, grid.GetIntervalBetweenShooters());
            Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(grid.CanShootFromPosition));
            // A time such as 1.5 misread as 15 would fall outside this range.
            Assert.All(
                field.Run.StageFlow.StagesGenerator.AllStages
                    .SelectMany(stage => stage.Waves).SelectMany(wave => wave.WaveTimeEvents),
                timed => Assert.InRange(timed.Time, 0, 5));
        }
        finally
        {
            // Restored even when an assertion fails, so that code run later does not inherit the
            // odd separators.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Every_stage_ends_once_its_ships_are_gone()
    {
        using var field = new Battlefield();
        foreach (StageConfig stage in field.Run.StageFlow.StagesGenerator.AllStages)
        {
            // A stage is played in the first of sectors 0 to 10 that it allows; First throws if it
            // excludes them all.
            field.Run.SectorController.StartSector(Enumerable.Range(0, 11).First(sector => !stage.Excluded.Contains(sector)));
            // Stops the run's own flow, so that the stage built by hand below is the one sending
            // ships. The start event is then sent by hand too.
            field.Run.StageFlow.Stop();
            field.Game.Service<StageEventBusService>().DispatchOnStageStartEvent(stage);
            bool completed = false;
            new Stage(stage, () => completed = true).StartWaves();

            for (int shot = 0; !completed; shot++)
            {
                Assert.True(shot < 300, $"{stage.Balance.Name} does not end.");
                field.Game.Step(5);
                // Removes at most one visible ship every five frames. There may be none yet, hence
                // the null check, and 300 rounds without completion count as a stage that hangs.
                field.Alive.FindLast(ship => ship.IsVisible)?.RunAway();
            }
        }
    }
}
