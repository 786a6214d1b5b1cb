/*
 * Checks the rules by which configuration is read at play time: enemy rows by sector, missions,
 * captive ships and the seasonal offer. The first two tests build small configs by hand; the last
 * two start a game and use its GameConfig. Random choices are drawn often enough that their
 * results can be compared as sets or ranges.
 */
using System.Globalization;
using Zyrona.Content.Configuration;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Tests.Data;

public sealed class ConfigTests
{
    /// <summary>
    /// Rows must ascend: with 0, 5, 2 and sector 3 the search stops at 5 and never reaches 2, so it
    /// yields 0. A sector below the first row yields null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 5 }, 1, 0)]
    [InlineData(new[] { 0, 2, 5 }, 2, 2)]
    [InlineData(new[] { 0, 2, 5 }, 9, 5)]
    [InlineData(new[] { 0, 5, 2 }, 3, 0)]
    [InlineData(new[] { 3 }, 1, null)]
    public void An_enemy_takes_the_last_row_that_is_not_above_its_sector(int[] tiers, int sector, int? expected)
    {
        // A row of another enemy type that fits the sector exactly and comes first; it must not be
        // chosen.
        EnemyBalanceData other = new() { EnemyType = Enemy.Type.Alien, Tier = sector };
        var bees = tiers.Select(tier => new EnemyBalanceData { EnemyType = Enemy.Type.Bee, Tier = tier });
        var config = new EnemyConfig { enemyBalanceFile = new() { dataArray = [other, .. bees] } };

        Assert.Equal(expected, config.GetEnemyBalanceData(Enemy.Type.Bee, sector)?.Tier);
    }

    /// <summary>
    /// The replaced mission is left out unless it is the only one in reach: in sector 0 only A is,
    /// so A comes again.
    /// </summary>
    [Theory]
    [InlineData("", 1, "A B")]
    [InlineData("A", 1, "B")]
    [InlineData("C", 1, "A B")]
    [InlineData("B", 3, "A C")]
    [InlineData("A", 0, "A")]
    public void The_next_mission_is_another_one_within_reach_if_there_is_one(string replaced, int sector, string expected)
    {
        using var app = new TestApp();
        var config = new MissionsConfig { MissionConfigs = [Mission("A", 0), Mission("B", 1), Mission("C", 3)] };

        // Forty draws make it all but certain that each candidate turns up.
        IEnumerable<string> drawn = Enumerable.Range(0, 40).Select(_ => config.GetRandomMissionID(replaced, sector));

        Assert.Equal(expected, string.Join(' ', drawn.Distinct().Order()));

        static KillMissionConfig Mission(string id, int sector) => new() { MissionID = id, AvailableInSector = sector };
    }

    [Fact]
    public void Captives_are_drawn_by_weight_from_the_theme_of_the_selected_ship()
    {
        using var game = TestGame.Start(skipSplash: true);
        TwinShipSpawnConfig twins = GameConfig.Root.TwinShipSpawnConfig;
        // Weights of 3 and 1 give Chompo three quarters, about 750 of 1000 draws, and the range
        // allows for 50 either way.
        twins.twinShipSpawnTable[(int)GameTheme.Aerobo].AvailableShips =
            [new() { PlayerShipType = PlayerShipType.Chompo, Occurrences = 3 }, new() { Occurrences = 1 }];

        ServiceLocator.Get<GameDataController>().GameData.SetSelectedPlayerShip(PlayerShipType.Aerobo);

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => twins.GetTwinShip() == PlayerShipType.Chompo), 700, 800);
    }

    /// <summary>
    /// The offer runs from 1 December to the last second of 6 January. The end year is that of the
    /// next such end, so it moves on to 2032 as soon as 7 January 2031 begins.
    /// </summary>
    [Theory]
    [InlineData("2026-11-30 23:59:59", false, 2027)]
    [InlineData("2026-12-01 00:00:00", true, 2027)]
    [InlineData("2031-01-02 12:00:00", true, 2031)]
    [InlineData("2031-01-07 00:00:00", false, 2032)]
    public void The_seasonal_ship_is_a_limited_offer_over_every_new_year(string now, bool onOffer, int endYear)
    {
        // The clock is set before the game starts, so loading sees the same date as the checks.
        var host = new TestHost { Clock = new() { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) } };
        using var game = TestGame.Start(host, skipSplash: true);
        IAPProductConfig frostel = GameConfig.Shop.Entries.Single(product => product.productID == ProductID.extra_ship_05);

        Assert.Equal((onOffer, onOffer), (frostel.IsLimitedTimeOffer, frostel.RemainingTimeOnOffer > TimeSpan.Zero));
        Assert.Equal(new(endYear, 1, 6, 23, 59, 59), frostel.OfferEndDate);
        Assert.All(GameConfig.Shop.Entries.Except([frostel]), product => Assert.False(product.IsLimitedTimeOffer));
    }
}
