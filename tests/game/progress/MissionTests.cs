/*
 * Plays the daily mission through a whole test game: how progress is counted, when a reward is
 * paid, and what becomes of a mission at the end of its day. A test plants a mission in the record
 * through the callback of TestGame.InMenu, then acts through the menus or through Kill and
 * Collect, which each bring about one countable event. Current asks the mission service for the
 * result. Where time has to pass, the game is restarted or sent to the background, and the second
 * game goes on from the record of the first.
 */
using System.Text.Json.Nodes;
using Zyrona.Content.Configuration;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Tests.Services;

namespace Zyrona.Game.Tests.Progress;

public sealed class MissionTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Taken from the configuration so that the tests don't hard-code an ID. First throws if no
    /// rescue mission is configured.
    /// </summary>
    private static GenericMissionConfig RescueMission =>
        GameConfig.Root.MissionsConfig.MissionConfigs.OfType<RescueFriendMissionConfig>().First();

    [Fact]
    public void A_claimed_mission_pays_once_and_is_replaced_after_midnight()
    {
        // One short of the goal of 150, so the mission is still unfinished when the claim button
        // is clicked. That click must not lead on to the gacha button.
        using var game = TestGame.InMenu(record => record.SetMission("kill_bees", progress: 149));
        game.OpenMissions().Click("ClaimButton");
        Assert.False(game.IsShown("GachaButton"));

        game.Click("Missions/BackButton").StartRun();
        // A butterfly must leave a bee mission unfinished at 149. The first bee then completes it,
        // and the second would make 151, but the count stays at the goal.
        Kill(game, Enemy.Type.Butterfly);
        Assert.False(Current(game).IsCompleted());
        Kill(game, Enemy.Type.Bee);
        Kill(game, Enemy.Type.Bee);
        Assert.Equal(150, Current(game).GetProgressAmount());

        using TestGame later = game.Restart();
        later.Run(5);
        // Read just before the claim, so that the difference of 200 is the claim's alone.
        int coins = later.Record.Coins.Amount;
        later.OpenMissions().ClaimMission();
        Assert.Equal(coins + 200, later.Record.Coins.Amount);
        Assert.False(later.IsShown("ClaimButton"));

        // Away for exactly the time the mission has left. The claim button then returns for the
        // new mission, which starts at the midnight of the current day and not at the moment of
        // replacement.
        later.GoToBackground(Current(later).GetTimeRemaining());
        later.RunUntilShown("ClaimButton", limitSeconds: 2);
        Assert.NotEqual("kill_bees", Current(later).GetID());
        Assert.Equal(Clock.Now.Date.Ticks, later.Record.MissionData.StartTime);
    }

    /// <summary>
    /// After a day away, 10 of 150 is dropped as unfinished and a claimed 150 as paid. Only the
    /// finished, unclaimed mission is still there, with its progress of 150.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(150, true, false)]
    [InlineData(150, false, true)]
    public void Only_an_unclaimed_reward_outlives_its_day(int progress, bool claimed, bool kept)
    {
        using var game = TestGame.InMenu(record =>
        {
            record.SetMission("kill_bees", progress);
            record.MissionData.Claimed = claimed;
        });

        using TestGame later = game.Restart(after: Day);
        later.Step(3);

        // Comparing two booleans checks both directions: a mission that isn't kept must also give
        // way to one with another ID, and that one starts at 0.
        Assert.Equal(kept, Current(later).GetID() == "kill_bees");
        Assert.Equal(kept ? progress : 0, Current(later).GetProgressAmount());
    }

    /// <summary>
    /// 75 of 150 gives 0.5, and 200 of 150 would give 1.33 but is capped at 1. A goal of 0 counts
    /// as reached and gives 1 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0f)]
    [InlineData(75, 150, .5f)]
    [InlineData(200, 150, 1f)]
    [InlineData(0, 0, 1f)]
    public void The_progress_fraction_stops_at_the_goal_and_a_mission_without_one_is_full(int progress, int goal, float fraction)
    {
        using var game = TestGame.InMenu();
        var config = new KillMissionConfig { MissionDataConfig = new KillMissionDataConfig { AmountToKill = goal } };
        var mission = new KillMission(new MissionData { Progress = progress }, config);

        Assert.Equal(fraction, mission.GetProgressFraction());
        Assert.Equal(progress >= goal, mission.IsCompleted());
    }

    /// <summary>
    /// The bar never shows less than a tenth here: 3 of 150 is 0.02 but is drawn as 0.1, the same
    /// as no progress, while 75 of 150 is drawn as its true 0.5. Both screens are tried because
    /// each has a bar of its own.
    /// </summary>
    [Theory]
    [InlineData("results", 0, 0.1f)]
    [InlineData("results", 3, 0.1f)]
    [InlineData("results", 75, 0.5f)]
    [InlineData("results", 150, 1f)]
    [InlineData("missions", 0, 0.1f)]
    [InlineData("missions", 3, 0.1f)]
    public void A_mission_bar_shows_its_fraction_and_a_fresh_mission_a_sliver(string where, int progress, float fill)
    {
        using var game = TestGame.InMenu(record => record.SetMission("kill_bees", progress));
        string bar = where == "results" ? "GameOverScreen/MissionSummary" : "Missions/ProgressBar";
        // The summary bar belongs to the game over screen, so a run has to be started, lost and
        // ended before it can appear.
        if (where == "results") game.StartRun().Die().RunUntilClickable("EndGameButton").Click("EndGameButton");
        else game.OpenMissions();

        // The fill is read half a second after the bar appears, and compared to three decimals.
        game.RunUntilShown(bar).Run(0.5f);

        Assert.Equal(fill, game.Find(bar).FindInChildren<Slider>()!.Bar!.Fill, 3);
    }

    [Fact]
    public void A_mission_that_is_no_longer_configured_gives_way_to_one_that_counts()
    {
        using var game = TestGame.InMenu(record => record.SetMission("withdrawn", progress: 9999));
        game.StartRun();

        // The test doesn't fix which mission takes over, so it offers six different events. A
        // progress of exactly 1 means that one of them counted, and that the 9999 of the withdrawn
        // mission was not carried over.
        Kill(game, Enemy.Type.Bee);
        Kill(game, Enemy.Type.Butterfly);
        Kill(game, Enemy.Type.Commander);
        Collect(game, PickUpType.HyperSpaceCoins);
        Collect(game, PickUpType.Ability);
        Collect(game, PickUpType.FireRate);

        Assert.Equal(1, Current(game).GetProgressAmount());
    }

    [Fact]
    public void Loading_the_record_again_does_not_count_twice()
    {
        using var game = TestGame.InMenu(record => record.SetMission("collect_coins"));
        // Handing the store the record it already has announces a load once more. If that made the
        // mission listen a second time, the one coin below would count as 2.
        game.Service<IPlayerSaveDataService>().SetPlayerData(game.Record);
        game.StartRun();

        Collect(game, PickUpType.HyperSpaceCoins);

        Assert.Equal(1, Current(game).GetProgressAmount());
    }

    [Fact]
    public void A_freed_captive_counts_once_and_the_completion_is_attributed_once()
    {
        using var game = TestGame.InMenu(record => record.SetMission(RescueMission.MissionID));
        // Two short of the goal, so the three rescues below reach goal minus one, the goal, and
        // one beyond it. Only the second may complete the mission; the third shows that completion
        // isn't reported again.
        game.Record.MissionData.Progress = Current(game).GetGoalAmount() - 2;
        game.StartEmptyRun();

        foreach (bool completed in new[] { false, true, true })
        {
            game.PlaceEnemy(40, 60, Enemy.Type.SpecialCommander).Health.KillInstantly();
            // Waits for twin mode to begin and then to end. Waiting for the end alone would return
            // at once, before the freed ship has joined.
            game.RunUntil(() => EmptyField.Fleet.InTwinMode);
            game.RunUntil(() => !EmptyField.Fleet.InTwinMode);
            Assert.Equal(completed, Current(game).IsCompleted());
        }

        // Single fails on no event as well as on two. The statistics below still count all three
        // rescues, since they don't stop at the mission's goal.
        JsonNode note = Assert.Single(ServiceDrills.AttributionEvents());
        Assert.Equal("af_mission_completed", ServiceDrills.NameOf(note));
        Assert.Equal("""{"af_mission_type":"RescueFriend"}""", note["parameters"]!.ToJsonString());
        Assert.Equal((3, 3), (game.Statistics.TwinShipCount, game.Statistics.FriendsRescued));
    }

    /// <summary>
    /// Asked for afresh on each call, because the service may have replaced the mission since the
    /// last one.
    /// </summary>
    private static Mission Current(TestGame game) => game.Service<MissionService>().GetCurrentMission();

    /// <summary>
    /// Makes exactly one kill count. Enemies already on the field are first removed without credit
    /// to the player, then one of the wanted type is spawned and removed as the player's doing.
    /// Without the first removal, leftovers would be credited too.
    /// </summary>
    private static void Kill(TestGame game, Enemy.Type type)
    {
        EnemyManager enemies = game.Service<GameplayController>().EnemyManager;
        enemies.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: false);
        new EnemySpawner(MapleSpawningService.MAPLE_WAVE_EVENT_KEYS[0], generateEnemies: false)
            .SpawnIndividualEnemy(type, new(0.5f, 0.8f));
        enemies.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: true);
    }

    /// <summary>
    /// Spawns one pickup right on the player's first ship, after clearing away others that might be
    /// collected with it. The steps give the game time to notice the contact; without them the
    /// caller would check too early.
    /// </summary>
    private static void Collect(TestGame game, PickUpType type)
    {
        var gameplay = game.Service<GameplayController>();
        gameplay.PickUpController.ClearActivePickups();
        gameplay.PickUpController.Spawn(type, gameplay.Player.PlayerShips[0].Transform.Position);
        game.Step(4);
    }
}
