/*
 * Plays runs from start to end and checks that they finish cleanly, repeat exactly and keep their
 * rules for sectors and scores. Some tests fly a whole run with a pilot, while others start a
 * chosen sector and complete its events by hand. Two different endings matter here: Player.Die
 * gives the run up and leads to the menu, while killing the ships leads to the game over.
 * Leftovers then lists pooled objects that were not handed back, and it must be empty once the
 * menu has settled.
 */
using System.Text;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.Tests.Gameplay.Flow;

public sealed class RunTests
{
    [Fact]
    public void A_run_through_hyperspace_death_and_a_continue_leaves_nothing_behind_and_repeats_with_its_seed()
    {
        int first = PlayWholeRun();

        // Without this, two runs that scored nothing would pass as a repetition.
        Assert.True(first > 0);
        // The second run starts in the same process, so anything the first left behind that
        // affects play would change the score.
        Assert.Equal(first, PlayWholeRun());
    }

    [Theory]
    [InlineData(0.5f)] // the camera dives
    [InlineData(1.5f)] // the coins fly
    [InlineData(2.2f)]
    [InlineData(3.2f)]
    [InlineData(4.5f)]
    public void Quitting_in_hyperspace_starts_nothing_in_the_menu(float secondsIn)
    {
        // The seed comes from the moment of quitting, 1.5 seconds giving 15, so each case has its
        // own course and repeats it every time.
        using var game = TestGame.InMenu(host: new() { Seed = (int)(secondsIn * 10) });
        GameplayController run = game.StartSector(1, GameplayEvent.Hyperspace, GameplayEvent.Stage);
        game.Press(new(100, 200));
        game.Run(secondsIn);

        run.Player.Die();
        // Long enough for whatever the hyperspace had still scheduled to come due in the menu.
        game.Run(10);

        Assert.Equal("Menu", game.CurrentScreen);
        Assert.Equal(run.Player.StartPosition, run.Player.Transform.Position);
        Assert.Empty(Leftovers());
    }

    [Fact]
    public void Quitting_while_the_game_over_is_on_its_way_leaves_the_menu_alone()
    {
        using var game = TestGame.InMenu().StartRun();
        var run = game.Service<GameplayController>();
        // Walks a copy, so that a kill that alters the list of ships cannot upset the loop.
        foreach (PlayerShip ship in run.Player.PlayerShips.ToArray()) ship.Health.KillInstantly();
        // The ships are lost but the game over is not up yet, which is the gap this test quits in.
        game.Run(1);

        run.Player.Die();
        game.Run(6);

        Assert.Equal("Menu", game.CurrentScreen);
        Assert.IsType<MenuGameState>(game.Service<GameStateMachine>().CurrentState);
    }

    [Fact]
    public void A_run_that_is_given_up_stores_nothing_of_itself()
    {
        using var first = TestGame.InMenu();
        first.StartSector(3).Player.Die();
        first.Step();
        first.Kill();

        // Starts on the same host, and so reads what the first game had stored. Sector 3 is entry
        // 2 of the record, and it must still be locked.
        using var game = TestGame.Start(first.Host, skipSplash: true);

        Assert.Equal(WarpSector.State.Locked, game.Record.WarpSectorsData[2].State);
    }

    [Fact]
    public void The_last_sector_repeats_without_announcing_a_change()
    {
        using var game = TestGame.InMenu();
        SectorController sectors = game.Service<GameplayController>().SectorController;
        List<string> heard = [];
        sectors.OnSectorChangedEvent += sector => heard.Add($"sector {sector}");
        sectors.OnStartNextGameplayEvent += (kind, index, _) => heard.Add($"{kind} {index}");
        // Two stages keep the trace short. The first completion gives Stage 1 and the second
        // enters sector 10. The third gives Stage 1, the fourth begins the sector again in
        // silence, and the fifth gives Stage 1 once more.
        sectors.SectorData[10].GameplayEvents = [GameplayEvent.Stage, GameplayEvent.Stage];
        GameplayController run = game.StartSector(10, GameplayEvent.Stage, GameplayEvent.Stage);

        for (int i = 0; i < 5; i++) run.StageFlow.Complete();

        Assert.Equal(["sector 9", "Stage 1", "sector 10", "Stage 1", "Stage 1"], heard);
        // The index runs on through the repetition: two stages the first time and two the second
        // make 0 to 3.
        Assert.Equal(3, sectors.StageIndex);
    }

    [Fact]
    public void Kill_points_fall_back_to_the_highest_lower_tier_whichever_was_asked_for_before()
    {
        var host = new TestHost();
        string[] rows = Encoding.UTF8.GetString(host.Content.Read("balance/enemies.csv")!).Split('\n');
        // Leaves the Bee with tiers 0 and 3 alone, so that the others have to fall back. It is
        // written before the game starts and reads its balance.
        string sparse = string.Join('\n', rows.Where(row =>
            !row.StartsWith("Bee,", StringComparison.Ordinal)
            || row.StartsWith("Bee,0,", StringComparison.Ordinal)
            || row.StartsWith("Bee,3,", StringComparison.Ordinal)));
        host.Content.Write("balance/enemies.csv", Encoding.UTF8.GetBytes(sparse));
        using var game = TestGame.InMenu(host: host);
        SectorController sectors = game.StartSector(1).SectorController;

        // Tier 2 falls back to 0 and tier 5 to 3, so the last two results must equal the first
        // two. Asking for 2 right after 3 would expose an answer kept from the call before.
        int[] points = [.. ((int[])[0, 3, 2, 5]).Select(tier =>
        {
            sectors.StartSector(tier);
            return game.Service<ScoreController>().GetShipScore(Enemy.Type.Bee);
        })];

        // Makes sure the two tiers differ, or the comparison below would prove nothing.
        Assert.NotEqual(points[0], points[1]);
        Assert.Equal(points[..2], points[2..]);
    }

    [Fact]
    public void The_warp_bonus_lasts_for_the_first_event_only()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartSector(3);
        ScoreMultiplier multiplier = game.Service<ScoreController>().ScoreMultiplier;
        Assert.True(multiplier.Apply(100) > 100);

        run.StageFlow.Complete();

        Assert.Equal(100, multiplier.Apply(100));
    }

    [Fact]
    public void A_jump_over_two_milestones_announces_one_at_a_time()
    {
        using var game = TestGame.InMenu().StartRun();
        var score = game.Service<ScoreController>();
        var milestones = game.Service<ConfigService>().Config.ScoreMilestoneConfig.GetSortedScoreMilestoneConfigEntries();
        List<ScoreMilestoneConfigEntry> announced = [];
        score.OnScoreMilestoneReachedEvent += announced.Add;

        // This score passes the first two milestones at once, but one is announced. The second
        // waits for the next change of the score, for which a single point is enough.
        score.SetScore(milestones[1].shownAtScore);
        Assert.Equal(milestones[..1], announced);
        score.AddScore(1);
        Assert.Equal(milestones[..2], announced);
    }

    private static int PlayWholeRun()
    {
        using var game = TestGame.NewPlayer().StartRun();
        var run = game.Service<GameplayController>();
        // Nothing may end the flight before it is through hyperspace and in sector 2. The
        // protection is lifted afterwards so that the ships can be lost.
        run.Player.MakeInvulnerable();
        new Pilot(game, Skill.Dodging).FlyUntil(() => run.SectorController.SectorNumber == 2);
        run.Player.MakeVulnerable();

        StandStillUntilDead(game);
        game.PayToContinue();
        StandStillUntilDead(game);
        // The second game over may offer another continue, which has to be declined first, or go
        // straight to the menu button.
        game.RunUntil(() => game.CanClick("EndGameButton") || game.CanClick("MenuButton"));
        if (game.CanClick("EndGameButton")) game.Click("EndGameButton");
        // The extra eight seconds let objects still in flight return to their pools before they
        // are counted.
        game.RunUntilClickable("MenuButton").Click("MenuButton").RunUntilScreen("Menu").Run(8);

        Assert.Empty(Leftovers());
        return game.Service<ScoreController>().Score;
    }

    private static void StandStillUntilDead(TestGame game)
    {
        // The finger stays down without moving, since lifting it would pause the run and the ships
        // would never be hit.
        game.Press(new(60, 500));
        game.RunUntilScreen("GameOverScreen", limitSeconds: 400).Release();
    }

    /// <summary>Whatever is still out of its pool, apart from the fleet.</summary>
    private static IEnumerable<string> Leftovers() => Scenes.FindAll<PoolMember>()
        .Where(member => member.SceneObject.FindInParents<Player>() is null)
        .Select(member => member.SceneObject.Name);
}
