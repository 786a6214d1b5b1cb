using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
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
            using TestGame game = Start(type);
            game.Press(PixelOf(-15, -60));
            for (int i = 0; i < 3; i++)
            {
                Fire<BaseBullet>(GameplayPoolType.EnemyBullet, new(-30 - i * 4, 0, 10 + i * 14), new(0.2f, 0, -1));
                Hub.PickUpController.Spawn(PickUpType.Coins, new(40, 0, -40 + i * 14));
            }

            PickUpType[] rare = [PickUpType.Ability, PickUpType.FireRate, PickUpType.WarpCapsule, PickUpType.Credits];
            for (int i = 0; i < rare.Length; i++) Hub.PickUpController.Spawn(rare[i], new(i * 28 - 42, 0, 55));
            game.Glide(PixelOf(5, -60), 0.63f);
            Snap(game, type.ToString().ToLowerInvariant());
        }
    }

    public void Twin()
    {
        using TestGame game = Start();
        EnemyShip carrier = game.PlaceEnemy(0, 40, Enemy.Type.SpecialCommander);
        game.Run(1);
        Snap(game, "captive");
        carrier.Health.KillInstantly();
        game.Run(0.3f);
        Snap(game, "freed");
        game.RunUntil(() => Fleet.InTwinMode);
        game.Press(PixelOf(0, -70));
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
            using TestGame game = Start(type);
            Ship.Health.KillInstantly();
            game.Run(0.25f);
            Snap(game, $"{type}-blast".ToLowerInvariant());
            game.Run(2);
            Snap(game, $"{type}-embers".ToLowerInvariant());
        }
    }
}
