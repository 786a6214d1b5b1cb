/*
 * Checks when a maple enemy appears in a run, how its credits use up a sector's allowance, and how
 * that allowance is refilled or replaced with a restored record. The tests about appearing go
 * through PlayUntil, which hurries through the first sector by sending the other enemies away. The
 * remaining tests stay in the menus and change the record or the time spent in the background.
 * Sectors are counted from 0, so the first one has index 0.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Tests.Progress;

public sealed class MapleTests
{
    [Fact]
    public void A_maple_comes_after_the_first_stage_and_its_credits_use_up_the_allowance()
    {
        using var game = TestGame.InMenu();
        var (maples, gameplay) = (game.Service<MapleSpawningService>(), game.Service<GameplayController>());
        int allowance = maples.GetAvailableMaples(0);
        EnemyShip maple = PlayUntilMaple(game)!;
        Assert.True(gameplay.SectorController.StageIndex > 0);

        game.Run(1);
        maple.Health.KillInstantly();
        game.Step();
        // Moves the dropped credits onto the first ship, so they are collected without having to
        // fly there.
        foreach (PickUp credit in Scenes.FindAll<PickUp>().Where(pickup => pickup.Type == PickUpType.Credits))
        {
            credit.Transform.Position = gameplay.Player.PlayerShips[0].Transform.Position;
        }

        game.RunUntil(() => maples.GetAvailableMaples(0) < allowance, limitSeconds: 5);
        Assert.NotEmpty(maples.MapleRunData.CreditsPickedUpInSector);
        // Clearing what the run has picked up must give the allowance back in full.
        maples.ClearCurrentRunPickedCredits();
        Assert.Equal(allowance, maples.GetAvailableMaples(0));
    }

    /// <summary>
    /// Each case lacks one condition: the first has an allowance but no finished tutorials, the
    /// second the reverse.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void No_maple_comes_before_the_tutorial_or_without_allowance(bool tutorialsDone, int allowance)
    {
        using var game = TestGame.InMenu(
            record => record.MapleSectorData.MaplesAvailablePerSector[0] = allowance, tutorialsDone: tutorialsDone);

        Assert.Null(PlayUntilMaple(game));
    }

    [Fact]
    public void A_run_that_is_quit_while_the_maple_is_announced_leaves_neither_behind()
    {
        using var game = TestGame.InMenu();
        PlayUntil(game, IsMapleAnnounced);
        Assert.True(IsMapleAnnounced());

        game.Service<GameplayController>().Player.Die();
        // Waits half a second longer than the announcement lasts, so a spawn that is still pending
        // after the death would show up below.
        game.Run(MapleSpawningService.MAPLE_SPAWN_DURATION + 0.5f);

        Assert.False(IsMapleAnnounced());
        Assert.Null(Scenes.Find<EnemyShip>());

        // Pooled copies are recognised by name, the prefab's name followed by " (". Without a
        // prefab the answer is false.
        static bool IsMapleAnnounced() =>
            Scenes.Find<EffectPoolController>()!.GetPrefab(EffectPoolType.MapleSpawnEffect) is { } effect
            && Scenes.FindAll<PoolMember>()
                .Any(member => member.SceneObject.Name.StartsWith($"{effect.Name} (", StringComparison.Ordinal));
    }

    [Fact]
    public void The_map_opens_on_an_allowance_that_was_stored_for_fewer_sectors()
    {
        using var game = TestGame.InMenu(record =>
        {
            record.Explore(open: 4, reached: 5);
            // A list with one entry, although four sectors are open. Asking for index 3 must
            // answer false instead of reading past the end.
            record.MapleSectorData.MaplesAvailablePerSector = [3];
        });

        game.OpenMap().Run(1);

        Assert.False(game.Service<MapleSpawningService>().HasMapleLeftToSpawnInSector(3));
    }

    [Fact]
    public void The_allowance_is_refilled_on_a_return_after_midnight()
    {
        using var game = TestGame.InMenu(record => record.MapleSectorData.MaplesAvailablePerSector[0] = -1);
        var maples = game.Service<MapleSpawningService>();

        // Stops one minute short of the reset. The two minutes further down then end one minute
        // after it.
        game.GoToBackground(maples.GetTimeUntilReset() - TimeSpan.FromMinutes(1));
        Assert.False(maples.HasMapleLeftToSpawnInSector(0));
        game.GoToBackground(TimeSpan.FromMinutes(2));
        Assert.True(maples.HasMapleLeftToSpawnInSector(0));
    }

    [Fact]
    public void The_menus_count_of_maples_follows_a_restored_record()
    {
        using var game = TestGame.InMenu(tutorialsDone: false);
        var maples = game.Service<MapleSpawningService>();
        Assert.Equal(0, maples.GetTotalAvailableMaplesOnSectorMap());

        var restored = new PlayerSaveData();
        restored.CompleteTutorial(TutorialType.WarpSectorTutorial);
        restored.Explore(open: 1, reached: 3);
        // With sectors up to the third reached, the first three entries count. The -1 counts as
        // none, so the total is 2 + 0 + 3 = 5, where a plain sum would give 4. The nines must stay
        // out.
        restored.MapleSectorData.MaplesAvailablePerSector = [2, -1, 3, 9, 9, 9, 9, 9, 9, 9, 9];
        // The service was fetched before this call, so it must follow the new record rather than
        // hold on to the old one.
        game.Service<IPlayerSaveDataService>().SetPlayerData(restored);

        Assert.Equal(5, maples.GetTotalAvailableMaplesOnSectorMap());
    }

    /// <summary>Null when the first sector ends without a maple.</summary>
    private static MapleEnemyShip? PlayUntilMaple(TestGame game)
    {
        // PlayUntil also stops when the sector is over, so the maple is looked up again, and null
        // means that none came.
        PlayUntil(game, () => Scenes.Find<MapleEnemyShip>() is not null);
        return Scenes.Find<MapleEnemyShip>();
    }

    /// <summary>Sends every enemy but the maple away at once, and plays no further than the end of the first sector.</summary>
    private static void PlayUntil(TestGame game, Func<bool> condition)
    {
        game.StartRun().Press(new(4, View.Height / 10f));
        game.RunUntil(
            () =>
            {
                // Runs within the stop condition, so the check itself drives the game: it sends
                // the enemies away, plays ten steps and then looks.
                foreach (EnemyShip enemy in Scenes.FindAll<EnemyShip>().Where(enemy => enemy is not MapleEnemyShip))
                {
                    enemy.RunAway();
                }

                game.Step(10);
                // Also true once the first sector is left, so a caller has to test its own
                // condition again afterwards.
                return condition() || game.Service<GameplayController>().SectorController.Sector > 0;
            },
            limitSeconds: 60);
    }
}
