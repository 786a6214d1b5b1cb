/*
 * Checks which pickups appear, how long they last and what they pay. Pickups come either straight
 * from the controller's Spawn or from enemies killed on the spot, and are then counted in the
 * field or in the currency controllers. The ability tests rest on one rule: while the fleet's
 * ability controller believes an ability is running, enemies drop no ability pickups. The last
 * test feeds its own balance table to the host before the game starts.
 */
using System.Text;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using Zyrona.Game.Progress;
using Zyrona.Game.Services.Purchases;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Weapons;

public sealed class PickUpTests
{
    private static PickUpController Pickups => Hub.PickUpController;

    [Fact]
    public void Each_kind_pays_into_its_own_purse_once()
    {
        using TestGame game = Start();
        // A second ship offers each pickup two collectors, so a double collection would raise the
        // counts below.
        Fleet.AddShip(ConfigOf(PlayerShipType.Zyrona));
        Fleet.PlayerShipFormation.OverrideShipSize(4);
        game.Record.SetProductStatus(Products.ProductID.coin_doubler, Products.ProductStatus.BoughtWithMoney);
        int collected = 0;
        Pickups.OnPickUpPickedUpEvent += _ => collected++;

        var coin = (CoinsPickUp)Pickups.Spawn(PickUpType.Coins, Fleet.Transform.Position);
        // Starts 300 units below the ship and has to rise to it within the 1.5 seconds of the run.
        var risingCoin = (CoinsPickUp)Pickups.Spawn(PickUpType.HyperSpaceCoins, Fleet.Transform.Position + Vector3.Down * 300);
        Pickups.Spawn(PickUpType.WarpCapsule, Fleet.Transform.Position);
        Pickups.Spawn(PickUpType.Credits, Fleet.Transform.Position);
        game.Run(1.5f);

        Assert.Equal(4, collected);
        // The coin doubler applies to both kinds of coins, while the capsule and the credit still
        // pay 1 each.
        Assert.Equal(2 * (coin.coins + risingCoin.coins), ServiceLocator.Get<InGameCoinsController>().Currency.Amount);
        Assert.Equal(1, ServiceLocator.Get<InGameWarpCapsulesController>().Currency.Amount);
        Assert.Equal(1, ServiceLocator.Get<InGameCreditsController>().Currency.Amount);
    }

    [Fact]
    public void A_credit_blinks_out_after_eight_seconds_and_its_successor_is_shown()
    {
        using TestGame game = Start();
        PickUp credit = Pickups.Spawn(PickUpType.Credits, Vector3.Zero);

        // Stops at the first blink. From there the credit has about two seconds left: it is still
        // active after 1.9 and gone after 2.1.
        game.RunUntil(() => !credit.flickerParent.IsActive);
        Assert.True(credit.Active);
        game.Run(1.9f);
        Assert.True(credit.Active);
        game.Run(0.2f);

        Assert.Equal(0, Pickups.GetNumberOfPickupsInTheField(PickUpType.Credits));
        // The old credit was blinking when it ended, and the next one must not start out hidden.
        Assert.True(Pickups.Spawn(PickUpType.Credits, Vector3.Zero).flickerParent.IsActive);
    }

    [Theory]
    [InlineData(Enemy.Type.Maple, false, PickUpType.Credits, 1)]
    [InlineData(Enemy.Type.SpecialCommander, false, PickUpType.Coins, 0)]
    [InlineData(Enemy.Type.SpecialCommander, true, PickUpType.Coins, 3)]
    public void Special_enemies_drop_from_their_own_lists(Enemy.Type enemy, bool coinMagnet, PickUpType drop, int amount)
    {
        using TestGame game = Start();
        Pickups.ToggleCoinMagnet(coinMagnet);
        // The multiplier is set in all three cases. The expected 3 is odd, so it cannot be a
        // doubled drop.
        Pickups.AddPickupMultiplier(PickUpType.Coins, 2);

        game.PlaceEnemy(0, 60, enemy).Health.KillInstantly();

        Assert.Equal(amount, Pickups.GetNumberOfPickupsInTheField(drop));
        // Counting all types as well shows that nothing else was dropped beside the expected kind.
        Assert.Equal(amount, Pickups.GetNumberOfPickupsInTheField(Enum.GetValues<PickUpType>()));
    }

    [Fact]
    public void Abilities_are_held_back_while_one_runs_and_drop_again_after_an_activation_that_started_none()
    {
        using TestGame game = Start();
        Fleet.PlayerAbilityController.OverwriteActiveSlot(0, false);
        Assert.False(AbilityDrops(game));

        Ship.AbilityContainerController.StopAbilities();
        // This activation leaves no ability running, so it must not hold the drops back as the
        // first one did.
        Fleet.PlayerAbilityController.OverwriteActiveSlot(0, true);
        Assert.True(AbilityDrops(game));
    }

    [Fact]
    public void An_ability_whose_end_was_never_announced_holds_no_drops_back_in_the_next_run()
    {
        using TestGame game = Start();
        Fleet.PlayerAbilityController.OverwriteActiveSlot(0, false);
        // Back in its pool without a word to anybody, and deaf to the reset.
        BaseAbility lost = Fleet.PlayerAbilityController.ActiveAbilities[0];
        // Cuts each way in which the end could be announced: the timer is cancelled, the ability
        // is reset directly, and its handler is taken off the reset transition. The next run has
        // to start with drops allowed all the same.
        lost.AutoDeactivateTimer!.Cancel();
        lost.ResetAbility();
        game.Service<GameStateMachine>().GetTransition<ResetGameTransition>().OnStartTransitionEvent -= lost.ForceDeactivate;

        Fleet.Die();
        game.StartEmptyRun();

        Assert.True(AbilityDrops(game));
    }

    [Fact]
    public void A_sector_drops_by_its_own_row_or_the_last_lower_one_or_else_the_first()
    {
        var host = new TestHost();
        string[] others = Encoding.UTF8.GetString(host.Content.Read("balance/pickups.csv")!).Split('\n');
        // Replaces the coin rows with tiers 2, 4 and 7, leaving gaps below, between and after
        // them. Blank rows are filtered out when the table is joined again.
        string[] rows =
        [
            .. others.Where(row => !row.StartsWith("Coins,", StringComparison.Ordinal)),
            "Coins,2,9,0,-1", "Coins,4,9,0,-1", "Coins,7,9,0,-1",
        ];
        host.Content.Write("balance/pickups.csv", Encoding.UTF8.GetBytes(string.Join('\n', rows.Where(row => row != ""))));
        using TestGame game = TestGame.NewPlayer(host).StartRun();

        // Sector 0 lies below the lowest row and takes the first, 5 falls back to 4, and 7 has a
        // row of its own.
        foreach (var (sector, tier) in ((int, int)[])[(0, 2), (5, 4), (7, 7)])
        {
            Hub.SectorController.StartSector(sector);
            Assert.Equal(tier, Pickups.GetPickupConfig(PickUpType.Coins).Tier);
        }
    }

    /// <summary>
    /// Kills 90 enemies without letting time pass. One ability pickup is enough for true, while
    /// false means that none of the kills dropped one. Pickups already lying in the field count
    /// too, so a second call tells something only if the first returned false.
    /// </summary>
    private static bool AbilityDrops(TestGame game)
    {
        for (int kill = 0; kill < 90; kill++) game.PlaceEnemy(40, 80).Health.KillInstantly();
        return Pickups.GetNumberOfPickupsInTheField(PickUpType.Ability) > 0;
    }
}
