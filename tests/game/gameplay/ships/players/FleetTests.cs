/*
 * Plays short runs on a nearly empty field and checks what becomes of the player's ships: firing,
 * shields, death, replacement from the menu, timed fire rate pickups and the draw of a spare ship.
 * A test starts its own TestGame first, then acts through the static Fleet, Ship and Hub shortcuts
 * or through services. Game time passes only where Run, Step, RunUntil or a similar call on the
 * game lets it, so the order of those calls and the asserts is the timing under test.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Triggers;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Services.Purchases;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Ships.Players;

public sealed class FleetTests
{
    [Fact]
    public void Every_ship_fires_while_the_pointer_is_held_and_kills_what_is_ahead()
    {
        using TestGame game = Start();
        game.Run(1);
        // An idle second must leave no damage trigger aimed at enemies, which ties the kills below
        // to the held pointer.
        Assert.Equal(0, Hub.DamageTriggerController.GetNumberOfDamageTriggers(DamageableType.Enemy));

        game.Press(PixelOf(0, -70));
        foreach (PlayerShipType type in Enum.GetValues<PlayerShipType>())
        {
            Fleet.ReplaceShip(ConfigOf(type));
            // Clears the shots of the previous type, since one still in flight could kill the new
            // enemy on behalf of a ship that never fires.
            Hub.DamageTriggerController.ClearActiveDamageTrigger();
            EnemyShip enemy = game.PlaceEnemy(0, 40);
            // No assert follows, so the two second limit is what a ship that fails to kill runs
            // into.
            game.RunUntil(() => enemy.Health.IsDead, limitSeconds: 2);
        }
    }

    [Fact]
    public void A_shield_stops_bullets_and_rams_but_not_a_hazard()
    {
        using TestGame game = Start();
        Fleet.HasShieldAbility = true;

        Fire<BaseBullet>(GameplayPoolType.EnemyBullet, new(0, 0, -50), Vector3.Back);
        game.PlaceEnemy(0, -70);
        game.Run(1);
        Assert.True(Fleet.IsAlive);

        // The sphere is spawned on the ship itself, so it overlaps at once. The shield is still
        // on, and the hazard has to kill through it.
        SceneObject rock = new SceneObject("Rock").With(new SphereTrigger { Radius = 5 }, new TriggerVolume(), new Hazard());
        SimplePool.Spawn(rock, Fleet.Transform.Position, Quaternion.Identity);
        game.Step(2);
        Assert.False(Fleet.IsAlive);
    }

    [Fact]
    public void The_last_ship_leaves_a_wreck_that_is_gone_from_the_menu()
    {
        using TestGame game = Start();
        List<Player.DeathCause> deaths = [];
        Fleet.OnPlayerDiedEvent += deaths.Add;

        Fire<BaseBullet>(GameplayPoolType.EnemyBullet, new(0, 0, -50), Vector3.Back);
        game.Run(2);
        // Comparing the whole list checks the cause and also that the event was raised just once.
        Assert.Equal([Player.DeathCause.Gameplay], deaths);
        Assert.NotNull(Scenes.Find<PlayerExplosion>());

        // The wreck has to vanish within this call, as no frame runs before the next assert.
        Fleet.Die();
        Assert.Null(Scenes.Find<PlayerExplosion>());
        Assert.Single(Fleet.PlayerShips);
    }

    [Fact]
    public void A_ship_chosen_over_the_game_over_is_the_only_ship_back_in_the_menu()
    {
        using TestGame game = Start();
        game.Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton");
        // The choice is made after the run has ended but before the menu is entered, so the menu
        // must not add the old ship to the new one.
        Select(PlayerShipType.Nebulite);

        game.Click("MenuButton").RunUntil(() => ServiceLocator.Get<GameStateMachine>().CurrentState is MenuGameState);

        Assert.Equal([PlayerShipType.Nebulite], Fleet.PlayerShips.Select(ship => ship.PlayerShipConfig.PlayerShipType));
    }

    [Fact]
    public void A_second_fire_rate_pickup_gives_its_full_time()
    {
        using TestGame game = Start();
        var level = ServiceLocator.Get<AbilityUpgradeFactory>().GetAbility(PlayerShipType.Zyrona, AbilityType.FireRate)
            .GetCurrentValue<FireRateSlotConfig>()!;

        for (int i = 0; i < 2; i++)
        {
            Hub.PickUpController.Spawn(PickUpType.FireRate, Fleet.Transform.Position);
            // The second pickup comes at 0.9 of the duration. Its assert falls at 1.8 durations
            // after the first pickup, where the first one's time alone would be long over. The
            // last run then reaches 1.1 durations after the second.
            game.Run(level.fireRatePickUpDuration * 0.9f);
            Assert.Equal(level.fireRateMultiplier, Ship.Cannon.FireRateBoost);
        }

        game.Run(level.fireRatePickUpDuration * 0.2f);
        Assert.Equal(1, Ship.Cannon.FireRateBoost);
    }

    [Fact]
    public void Owned_ships_are_drawn_once_each_before_the_last_continue()
    {
        using TestGame game = TestGame.InMenu(record =>
        {
            record.SetProductStatus(Products.ProductID.extra_ship_01, Products.ProductStatus.BoughtWithCredits);
            record.SetProductStatus(Products.ProductID.extra_ship_02, Products.ProductStatus.BoughtWithCredits);
        });
        game.StartEmptyRun();
        var lives = ServiceLocator.Get<ShipFleet>();
        // With the last used ship gone from the list, the two bought ones are left. The draws come
        // in random order, hence the sorting before the comparison.
        lives.RemoveShipFromList(lives.LastUsedPlayerShipConfig);

        PlayerShipType[] drawn = [lives.SetRandomShipConfig().PlayerShipType, lives.SetRandomShipConfig().PlayerShipType];
        Assert.Equal([PlayerShipType.Nebulite, PlayerShipType.Sunlancer], drawn.Order());
        Assert.False(lives.IsRandomShipUsed);

        lives.SetRandomShipConfig();
        Assert.True(lives.IsRandomShipUsed);
    }
}
