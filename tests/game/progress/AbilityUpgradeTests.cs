/*
 * Checks how ability upgrades are priced, timed, finished and announced, using the services of a
 * started game. The test framework creates a new instance of the class per case, so each case has
 * its own game, which Dispose ends. The static properties look their services up on every access
 * and therefore need that game to be running. Waiting is done by advancing the host's clock, not
 * by sleeping.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Tests.Progress;

public sealed class AbilityUpgradeTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(skipSplash: true);

    private static PlayerSaveData Record => ServiceLocator.Get<IPlayerSaveDataService>().PlayerSaveData;

    private static AbilityUpgradeFactory Upgrades => ServiceLocator.Get<AbilityUpgradeFactory>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0.01f, 1)]
    public void A_bought_level_counts_and_is_announced_only_when_its_time_is_up(float minutes, int seconds)
    {
        AbilityUpgrade upgrade = Upgrades.GetAbility(PlayerShipType.Zyrona, AbilityType.FireRate);
        upgrade.GetSlotEntry(1).UpgradeTimeInMinutes = minutes;
        var badges = ServiceLocator.Get<AbilityNotificationChecker>();

        upgrade.Buy();
        // Half a minute gives 30 seconds. 0.01 minutes are 0.6 seconds and must give 1, so the
        // fraction may not be cut off.
        Assert.Equal(seconds, upgrade.GetSecondsRemaining());
        game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds - 0.1));
        Assert.Equal((0, 0), (upgrade.GetCurrentLevel(), badges.GetAbilityNotificationCount()));
        Assert.True(Upgrades.IsPerformingAnyUpgradeOnShip(PlayerShipType.Zyrona));
        Assert.False(Upgrades.IsPerformingAnyUpgradeOnShip(PlayerShipType.Tyranox));

        // In the first case this makes 29.9 + 0.2 = 30.1 seconds, just past the end.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Same(upgrade.GetSlotEntry(1), upgrade.GetCurrentValue<FireRateSlotConfig>());
        Assert.Equal(1, badges.GetAbilityNotificationCount());
    }

    /// <summary>
    /// Each extra ship takes a tenth off what is left: 1000 * 0.9 * 0.9 = 810. Halves go to the
    /// even number: 125 gives 112.5 and then 112, while 135 gives 121.5 and then 122.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1000)]
    [InlineData(1000, 2, 810)]
    [InlineData(125, 1, 112)]
    [InlineData(135, 1, 122)]
    public void Extra_ships_discount_a_level_but_not_finishing_it(int price, int extraShips, int discounted)
    {
        AbilityUpgrade upgrade = Upgrades.GetAbility(PlayerShipType.Zyrona, AbilityType.JumboShot);
        upgrade.GetSlotEntry(1).Cost = price;
        // Owning this product must not lower the price: the case without extra ships still expects
        // the full 1000.
        Record.SetProductStatus(ProductID.coin_doubler, ProductStatus.BoughtWithMoney);
        // Adding i to the first product relies on the extra ships having consecutive enum values.
        for (int i = 0; i < extraShips; i++) Record.SetProductStatus(ProductID.extra_ship_01 + i, ProductStatus.BoughtWithMoney);

        Assert.Equal(discounted, upgrade.GetCost());
        upgrade.Buy();
        Assert.Equal(price, upgrade.GetReadyCost());
        upgrade.ForceReady();
        // A level finished by force leaves no notification, unlike one whose time runs out.
        Assert.Equal((1, false), (upgrade.GetCurrentLevel(), upgrade.HasNotification()));
    }

    [Fact]
    public void The_upgrade_button_stays_until_the_very_last_level_has_finished()
    {
        SceneObject button = SceneObject.Create("Button");
        var checker = SceneObject.Create("Menu").Add(new UpgradeAvailableChecker { upgradeButtonParent = button });
        // No time is advanced in this loop, so buying alone must lead to IsMaxedOut, even though
        // the last levels are still in progress. Otherwise the loop would not end.
        foreach (AbilityUpgrade upgrade in Upgrades.GetAllAbilities(PlayerShipType.Zyrona))
        {
            while (!upgrade.IsMaxedOut()) upgrade.Buy();
        }

        Assert.True(IsShownOnReturning());
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(IsShownOnReturning());

        bool IsShownOnReturning()
        {
            // The button is read after the checker has been switched off and on, which makes it
            // look at the upgrades again.
            checker.Enabled = false;
            checker.Enabled = true;
            return button.IsActive;
        }
    }

    [Fact]
    public void A_stored_level_beyond_a_shortened_table_counts_as_its_top()
    {
        // Level 99 lies beyond the table, so the lookup has to fall back to the highest entry
        // instead of reading past the end.
        Record.GetShipUpgradeData(PlayerShipType.Zyrona).GeneralSlot.Level = 99;
        AbilityUpgrade upgrade = Upgrades.GetAbility(PlayerShipType.Zyrona, AbilityType.FireRate);

        Assert.Same(upgrade.GetSlotEntry(upgrade.GetMaxLevel()), upgrade.GetCurrentValue());
    }

    [Fact]
    public void An_ability_of_another_ship_is_refused() => Assert.Equal(
        "Ability Ghost not found on ship Zyrona",
        Assert.Throws<ArgumentException>(() => Upgrades.GetAbility(PlayerShipType.Zyrona, AbilityType.Ghost)).Message);
}
