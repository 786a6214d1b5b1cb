/*
 * Checks how warp sectors are reached, bought and used, and what each step writes to the record.
 * Sectors come from the WarpSectorService, while their states, the coins and the capsules live in
 * the record, so a test can set up a case there and see the sector follow. Buying and warping are
 * called directly, without the map's buttons.
 */
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.Tests.Progress;

public sealed class WarpSectorTests
{
    [Fact]
    public void A_sector_is_marked_for_the_map_only_when_a_run_first_reaches_it()
    {
        using var game = TestGame.Start(skipSplash: true);
        var sectors = game.Service<WarpSectorService>();
        Assert.Equal(
            (0, 0, 0), (sectors.GetReachedSector(), sectors.GetHighestSectorUnlocked(), sectors.GetHighestSectorInteractable()));

        // Reaching sector 3 marks it for the map at once, but doesn't make it the highest sector
        // the player can interact with.
        sectors.GetWarpSector(3).PlayerReachedSector();
        Assert.Equal(
            (3, 0, 3),
            (sectors.GetReachedSector(), sectors.GetHighestSectorInteractable(), game.Record.SectorReachedToDisplayInMap));

        // Clears the mark, so that a second arrival would show if it set it again. Sector 3 is
        // Buyable by now and sector 0 was Open from the start, and neither may be marked.
        game.Record.SectorReachedToDisplayInMap = -1;
        sectors.GetWarpSector(3).PlayerReachedSector();
        sectors.GetWarpSector(0).PlayerReachedSector();
        Assert.Equal(
            (WarpSector.State.Buyable, WarpSector.State.Open),
            (sectors.GetWarpSector(3).GetState(), sectors.GetWarpSector(0).GetState()));
        Assert.Equal(-1, game.Record.SectorReachedToDisplayInMap);
    }

    /// <summary>
    /// Only the price decides. With enough coins the sector opens and the balance falls to 0, even
    /// where Locked or Open brings an error into the log. One coin too few leaves both state and
    /// balance as they were.
    /// </summary>
    [Theory]
    [InlineData(WarpSector.State.Buyable, true, null)]
    [InlineData(WarpSector.State.Buyable, false, "Not enough coins to buy warp sector or previous sector not open")]
    [InlineData(WarpSector.State.Locked, true, "WarpSector was being bought while in state Locked")]
    [InlineData(WarpSector.State.Open, true, "WarpSector was being bought while in state Open")]
    public void A_sector_is_sold_for_its_coins_whatever_state_it_was_in(WarpSector.State state, bool affordable, string? error)
    {
        using var game = TestGame.Start(skipSplash: true);
        game.Record.WarpSectorsData[2].State = state;
        WarpSector sector = game.Service<WarpSectorService>().GetWarpSector(2);
        int coins = affordable ? sector.CoinsRequiredToBuy : sector.CoinsRequiredToBuy - 1;
        // A new player already has coins, so the balance is emptied before the exact sum is put
        // in.
        game.Record.Coins.ResetAmount();
        game.Record.Coins.AddAmount(coins);

        sector.Buy();

        if (error is not null) game.ExpectError(error);
        Assert.Equal(affordable ? 0 : coins, game.Record.Coins.Amount);
        Assert.Equal(affordable ? WarpSector.State.Open : state, sector.GetState());
    }

    [Fact]
    public void A_warp_takes_its_capsules_even_from_a_player_who_lacks_them()
    {
        using var game = TestGame.Start(skipSplash: true);
        WarpSector sector = game.Service<WarpSectorService>().GetWarpSector(4);
        game.Record.WarpSectorsData[4].State = WarpSector.State.Open;
        // The sector is open, so the missing capsules are what stands in the way. UseWarp doesn't
        // repeat this check: it subtracts the price from 0 and leaves a negative balance, so a
        // caller has to ask CanUseWarp first.
        Assert.False(sector.CanUseWarp());

        sector.UseWarp();

        Assert.Equal(-sector.WarpCapsulesRequiredToWarp, game.Record.WarpCapsules.Amount);
    }
}
