/*
 * Follows a second ship through its stay in the fleet: it joins when a captive is freed or through
 * AddShip, flies beside the main ship for a configured time, and leaves. The tests measure that
 * time from both sides, and check what hyperspace, the death of the main ship and a quit do to it.
 * Fleet.PlayerShips tells who is flying, while TwinShipVisual stands for a captive or a departing
 * twin that is no longer, or not yet, in that list.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Ships.Players.Twins;
using Zyrona.Game.Gameplay.Weapons.Damage;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Ships.Players;

public sealed class TwinTests
{
    /// <summary>
    /// Looked up on each use, so it can only be read once a game has started.
    /// </summary>
    private static float TwinSeconds => ServiceLocator.Get<ConfigService>().Config.TwinShipSpawnConfig.SecondsAfterDestroy;

    [Fact]
    public void A_freed_captive_joins_fires_and_leaves_on_time()
    {
        using TestGame game = Start();
        EnemyShip carrier = game.PlaceEnemy(40, 60, Enemy.Type.SpecialCommander);
        game.Run(1);

        carrier.Health.KillInstantly();
        game.Run(3.2f);
        // Brackets the moment of joining: not yet at 3.2 seconds after the kill, but by 3.5.
        Assert.False(Fleet.InTwinMode);
        game.RunUntil(() => Fleet.InTwinMode, limitSeconds: 0.3f);
        Assert.Equal([-10, 10], Fleet.PlayerShips.Select(ship => ship.Transform.LocalPosition.X));

        game.Press(PixelOf(0, -70));
        // One held pointer must make both ships fire, one trigger each.
        Assert.Equal(2, Hub.DamageTriggerController.GetNumberOfDamageTriggers(DamageableType.Enemy));

        // Checks 0.2 seconds before the twin's time is up and, after 0.4 more, 0.2 seconds past
        // it.
        game.Run(TwinSeconds - 0.2f);
        Assert.True(Fleet.InTwinMode);
        game.Run(0.4f);
        // The ship that remains moves from its place 10 units off centre back to the middle.
        Assert.Equal(Vector3.Zero, Assert.Single(Fleet.PlayerShips).Transform.LocalPosition);
        Assert.NotNull(Scenes.Find<TwinShipVisual>());
        game.Run(2);
        Assert.Null(Scenes.Find<TwinShipVisual>());
    }

    [Fact]
    public void Hyperspace_takes_nothing_from_the_time_of_a_twin_that_joins_in_it()
    {
        using TestGame game = Start();
        Hub.StartHyperspace(() => { });
        game.Run(0.5f);

        Fleet.AddShip(ConfigOf(PlayerShipType.Nebulite));
        PlayerShip twin = Fleet.PlayerShips[1];
        Assert.False(twin.Cannon.Enabled);
        Assert.Equal(Quaternion.Identity, twin.Transform.LocalRotation);
        // Longer than a twin's whole stay, yet it must remain. Its time counts from the return to
        // the stage below.
        game.Run(TwinSeconds + 1);
        Assert.True(Fleet.InTwinMode);

        Hub.PlayStateMachine.DoTransition<ToStagePlayTransition>();
        game.Run(TwinSeconds + 0.2f);
        Assert.False(Fleet.InTwinMode);
    }

    [Fact]
    public void A_twin_that_outlives_the_main_ship_stays_for_good()
    {
        using TestGame game = Start();
        Fleet.AddShip(ConfigOf(PlayerShipType.Tyranox));

        Ship.Health.KillInstantly();
        // Runs past the time at which the twin would have left had the main ship lived.
        game.Run(TwinSeconds + 1);

        Assert.Equal(PlayerShipType.Tyranox, Assert.Single(Fleet.PlayerShips).PlayerShipConfig.PlayerShipType);
    }

    [Fact]
    public void After_a_quit_no_twin_or_captive_shows_in_the_menu()
    {
        using TestGame game = Start();

        // Of the selected type, so that the pool hands this very ship out again as the menu's.
        Fleet.AddShip(ConfigOf(PlayerShipType.Zyrona));
        game.PlaceEnemy(-40, 60, Enemy.Type.SpecialCommander);
        // This captive is freed just before the quit and is still on its way, while the other
        // carrier still holds its own.
        game.PlaceEnemy(40, 60, Enemy.Type.SpecialCommander).Health.KillInstantly();

        Fleet.Die();

        // Looks every half second until past a twin's full time, because a late arrival or a
        // leftover timer would show only after a while.
        for (float time = 0; time < TwinSeconds + 1; time += 0.5f)
        {
            Assert.Null(Scenes.Find<TwinShipVisual>());
            Assert.Single(Fleet.PlayerShips);
            game.Run(0.5f);
        }
    }
}
