using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Harness;

/// <summary>A run in which no stage plays, so that a test meets only what it puts there.</summary>
public static class EmptyField
{
    public static GameplayController Hub => ServiceLocator.Get<GameplayController>();

    public static Player Fleet => Hub.Player;

    public static PlayerShip Ship => Fleet.PlayerShips[0];

    public static TestGame Start(PlayerShipType ship = PlayerShipType.Zyrona)
    {
        TestGame game = TestGame.InMenu();
        Select(ship);
        game.StartEmptyRun();
        return game;
    }

    /// <summary>As the shop does it, owned or not.</summary>
    public static void Select(PlayerShipType ship)
    {
        ServiceLocator.Get<GameDataController>().GameData.SetSelectedPlayerShip(ship);
        Fleet.ReplaceShip(ConfigOf(ship));
    }

    /// <param name="sector">Zero-based. It is reached without a warp, and so without the warp's bonus.</param>
    public static void StartEmptyRun(this TestGame game, int sector = 0)
    {
        Hub.StartGameFromBegin();
        game.RunUntil(() => Hub.PlayStateMachine.CurrentState is StagePlayState);
        if (sector > 0)
        {
            Hub.StageFlow.StagesGenerator.NewGameFromSector(sector);
            Hub.SectorController.StartSector(sector);
        }

        Hub.StageFlow.Stop();
        game.Run(0.5f);
    }

    public static PlayerShipConfig ConfigOf(PlayerShipType ship) =>
        ServiceLocator.Get<ConfigService>().Config.PlayerShipsConfig.GetPlayerShipConfig(ship)!;

    /// <summary>The pixel at which a point of the field is seen.</summary>
    public static Vector2 PixelOf(float x, float z) => Hub.Camera.WorldToScreen(new(x, 0, z)).XY;

    /// <summary>An enemy that stands still, and has been seen.</summary>
    public static EnemyShip PlaceEnemy(this TestGame game, float x, float z, Enemy.Type type = Enemy.Type.Bee)
    {
        EnemyShip enemy = Hub.EnemyManager.SpawnEnemy(type);
        enemy.Transform.Position = new(x, 0, z);
        game.Step();
        return enemy;
    }

    public static T Spawn<T>(GameplayPoolType kind, Vector3 place) where T : Component =>
        SimplePool.SpawnType(kind, place, Quaternion.Identity)!.SceneObject.Get<T>();

    public static T Fire<T>(GameplayPoolType kind, Vector3 from, Vector3 direction) where T : BaseBullet
    {
        var bullet = Spawn<T>(kind, from);
        bullet.Shoot(from, direction, 1);
        return bullet;
    }
}
