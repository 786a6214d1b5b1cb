using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships;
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
        foreach (PickUp credit in Scenes.FindAll<PickUp>().Where(pickup => pickup.Type == PickUpType.Credits))
        {
            credit.Transform.Position = gameplay.Player.PlayerShips[0].Transform.Position;
        }

        game.RunUntil(() => maples.GetAvailableMaples(0) < allowance, limitSeconds: 5);
        Assert.NotEmpty(maples.MapleRunData.CreditsPickedUpInSector);
        maples.ClearCurrentRunPickedCredits();
        Assert.Equal(allowance, maples.GetAvailableMaples(0));
    }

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
    public void The_allowance_is_refilled_on_a_return_after_midnight()
    {
        using var game = TestGame.InMenu(record => record.MapleSectorData.MaplesAvailablePerSector[0] = -1);
        var maples = game.Service<MapleSpawningService>();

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
        restored.MapleSectorData.MaplesAvailablePerSector = [2, -1, 3, 9, 9, 9, 9, 9, 9, 9, 9];
        game.Service<IPlayerSaveDataService>().SetPlayerData(restored);

        Assert.Equal(5, maples.GetTotalAvailableMaplesOnSectorMap());
    }

    /// <summary>Sends every other enemy away at once. Null when the first sector ends without a maple.</summary>
    private static EnemyShip? PlayUntilMaple(TestGame game)
    {
        var gameplay = game.Service<GameplayController>();
        game.StartRun().Press(new(4, View.Height / 10f));
        EnemyShip? maple = null;
        game.RunUntil(
            () =>
            {
                EnemyShip[] enemies = [.. Scenes.FindAll<EnemyShip>()];
                maple = enemies.FirstOrDefault(enemy => enemy.Type == Enemy.Type.Maple);
                foreach (EnemyShip enemy in enemies.Where(enemy => enemy != maple)) enemy.RunAway();
                game.Step(10);
                return maple is not null || gameplay.SectorController.Sector > 0;
            },
            limitSeconds: 60);
        return maple;
    }
}
