/*
 * Checks the passage between sectors: clearing the field, flying through coins and arriving in the
 * next galaxy. Each test starts an empty field and passes a callback to the clearer or the flight,
 * then reads the time or state at which that callback ran. Two of them kill the player on the way,
 * to show that the callback is held back until the run is continued.
 */
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Flow.Sectors;

public sealed class HyperspaceTests
{
    /// <summary>
    /// Asks for all pickup types at once, so zero means that no pickup of any type is left.
    /// </summary>
    private static int PickupsInField => Hub.PickUpController.GetNumberOfPickupsInTheField(Enum.GetValues<PickUpType>());

    [Theory]
    [InlineData(PickUpType.WarpCapsule, 0)]
    [InlineData(PickUpType.Coins, 3)]
    public void The_clearing_waits_only_for_the_pickups_that_are_worth_it_and_removes_them_all(PickUpType left, float seconds)
    {
        using TestGame game = Start();
        Hub.PickUpController.Spawn(left, new(0, 0, 70));
        float start = Time.Now;
        float? waited = null;

        Hub.SectorController.stageClearer.ClearStage(() => waited = Time.Now - start);
        // Just longer than the 3 seconds allowed for coins; if the callback had not run by then,
        // reading its value below would throw.
        game.Run(3.2f);

        Assert.Equal(seconds, waited!.Value, 0.05f);
        Assert.Equal(0, PickupsInField);
    }

    [Fact]
    public void The_clearing_reports_fire_that_never_ends_and_then_waits_for_a_continue()
    {
        using TestGame game = Start();
        var stuck = Fire<BaseBullet>(GameplayPoolType.EnemyBullet, new(40, 0, 40), Vector3.Back);
        // With no speed and a life of 99 seconds the bullet can neither fly out nor expire during
        // the test.
        stuck.OverwriteSpeedMultiplier(0);
        stuck.OverrideMaxLife(99);
        bool cleared = false;

        Hub.SectorController.stageClearer.ClearStage(() => cleared = true);
        game.Run(4);
        game.Die();

        game.ExpectError("Some DamageTriggers probably leaked and are still active");
        game.ExpectError(stuck.SceneObject.Name);
        // The errors alone do not complete the clearing: the callback runs only after the continue
        // and one more step.
        Assert.False(cleared);
        game.PayToContinue().Step();
        Assert.True(cleared);
    }

    [Fact]
    public void A_coin_flight_lasts_as_long_as_its_coins_and_each_missed_one_is_removed_once()
    {
        using TestGame game = Start();
        HashSet<int> lengths = [];
        for (int flight = 0; flight < 12; flight++)
        {
            bool done = false;
            float start = Time.Now;
            CoinHyperspace.Create(() => done = true);
            PickUp[] coins = [.. Scenes.FindAll<PickUp>()];
            int removals = 0;
            void Count(PickUp coin) => removals++;
            foreach (PickUp coin in coins) coin.OnPickUpRemovedEvent += Count;

            game.RunUntil(() => done);

            // Six coins give (350 * 1 + 480) / 300 = 2.77 seconds. A flight without coins still
            // lasts (480 - 350) / 300 = 0.43 seconds.
            Assert.Equal((350f * (coins.Length / 3 - 1) + 480) / 300, Time.Now - start, 0.04f);
            // A coin removed twice would push the removals above the number of coins, and one left
            // behind would show in the field.
            Assert.Equal((coins.Length, 0), (removals, PickupsInField));
            foreach (PickUp coin in coins) coin.OnPickUpRemovedEvent -= Count;
            lengths.Add(coins.Length);
        }

        // Guards the loop against proving too little: the twelve flights must include an empty one
        // and at least three different coin counts.
        Assert.Contains(0, lengths);
        Assert.True(lengths.Count > 2);
    }

    [Fact]
    public void A_flight_that_has_lost_its_fleet_arrives_after_the_continue()
    {
        using TestGame game = Start();
        bool arrived = false;
        Hub.StartHyperspace(() => arrived = true);

        game.Die().PayToContinue();
        // Paying brings the player back but does not finish the flight, so the cannon stays off
        // until arrival.
        Assert.False(arrived || Ship.Cannon.Enabled);
        game.RunUntil(() => arrived, limitSeconds: 8);

        var galaxies = game.Service<BackgroundController>();
        Assert.Equal(galaxies.GetGalaxyName(1), galaxies.GetGalaxyName());
        Assert.Equal((Fleet.StartPosition, true), (Fleet.Transform.Position, Ship.Cannon.Enabled));
    }
}
