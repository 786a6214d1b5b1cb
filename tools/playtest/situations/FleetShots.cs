/*
 * Stages the player's ships in live runs and takes a picture at chosen moments. Each method starts
 * a game of its own, moves it on by game time and pointer, and disposes it at the end. Ships, Twin
 * and Wreck begin with Cruising, which hands over a run already under way with the pointer held,
 * while Flight starts from the menu because it also shows the launch. The pictures depend on the
 * exact order and length of the Run and Glide steps, so changing one shifts what all later
 * pictures in that method show.
 */
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Playtest.Situations;

/// <summary>The player's ships, their fire, their twins and what they collect.</summary>
internal sealed class FleetShots : ShotList
{
    public void Ships()
    {
        foreach (PlayerShipType type in Enum.GetValues<PlayerShipType>())
        {
            using TestGame game = Cruising(type);
            game.Glide(PixelOf(-15, -60));
            for (int i = 0; i < 3; i++)
            {
                // For i = 0, 1, 2 the bullets start at x -30, -34, -38 and z 10, 24, 38, a
                // slanting line on the left; the coins stand at x 35, z -10, 4, 18.
                Fire<BaseBullet>(GameplayPoolType.EnemyBullet, new(-30 - i * 4, 0, 10 + i * 14), new(0.2f, 0, -1));
                Hub.PickUpController.Spawn(PickUpType.Coins, new(35, 0, -10 + i * 14));
            }

            PickUpType[] rare = [PickUpType.Ability, PickUpType.FireRate, PickUpType.WarpCapsule, PickUpType.Credits];
            // Spreads the four pickups 28 apart and evenly about the middle: x = -42, -14, 14, 42.
            for (int i = 0; i < rare.Length; i++) Hub.PickUpController.Spawn(rare[i], new(i * 28 - 42, 0, 55));
            game.Glide(PixelOf(5, -60), 0.63f);
            Snap(game, type.ToString().ToLowerInvariant());
        }
    }

    public void Twin()
    {
        using TestGame game = Cruising(PlayerShipType.Zyrona);
        EnemyShip carrier = game.PlaceEnemy(35, 40, Enemy.Type.SpecialCommander);
        game.Run(1);
        Snap(game, "captive");
        carrier.Health.KillInstantly();
        game.Run(0.3f);
        Snap(game, "freed");
        // Joining and leaving are awaited by state and only the short offsets after them are
        // timed, so the pictures stay in step if a phase changes length.
        game.RunUntil(() => Fleet.InTwinMode);
        game.Run(0.65f);
        Snap(game, "joined");
        game.RunUntil(() => !Fleet.InTwinMode);
        game.Run(0.8f);
        Snap(game, "leaving");
    }

    public void Wreck()
    {
        foreach (PlayerShipType type in (PlayerShipType[])[PlayerShipType.Zyrona, PlayerShipType.Frostel])
        {
            using TestGame game = Cruising(type);
            Ship.Health.KillInstantly();
            game.Run(0.25f);
            Snap(game, $"{type}-blast".ToLowerInvariant());
            game.Run(2);
            Snap(game, $"{type}-embers".ToLowerInvariant());
        }
    }

    public void Flight()
    {
        using TestGame game = TestGame.InMenu();
        Hub.StartGameFromBegin();
        game.Run(0.9f);
        Snap(game, "launching");
        game.RunUntil(() => Hub.PlayStateMachine.CurrentState is StagePlayState);
        Hub.StageFlow.Stop();
        game.Press(PixelOf(0, -70));
        game.Run(5);
        Fleet.SetShootCount(Player.MAX_SHOT_COUNT);
        game.PlaceEnemy(10, 20, Enemy.Type.Commander).Health.ChangeHealth(99);
        Hub.PickUpController.Spawn(PickUpType.FireRate, new(30, 0, -70));
        game.Glide(PixelOf(30, -70), 0.3f);
        Snap(game, "banking");
        // Clears away the commander placed for the banking picture before the dive starts.
        Hub.EnemyManager.RemoveAllEnemiesOfAllTypes(false);
        Hub.StartHyperspace(() => { });
        game.Run(1.25f);
        Hub.PickUpController.Spawn(PickUpType.HyperSpaceCoins, new(25, -100, 0));
        Hub.PickUpController.Spawn(PickUpType.HyperSpaceCoins, new(25, -160, 0));
        game.Run(0.25f);
        Snap(game, "diving");
    }

    /// <summary>With the pointer held, and the sector's title gone.</summary>
    private static TestGame Cruising(PlayerShipType ship)
    {
        // The caller owns the returned game and has to dispose it. The pointer is never released
        // here, so a Glide can follow at once.
        TestGame game = Start(ship);
        game.Press(PixelOf(0, -70));
        game.Run(5);
        return game;
    }
}
