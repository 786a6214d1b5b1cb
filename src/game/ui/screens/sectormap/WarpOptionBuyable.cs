/*
 * Shows a sector's price and sells the sector on a click. Setup sets the price and the lock from
 * the current coins, so it has to run again after the balance changes. OnClick buys, refreshes the
 * map and then records the event.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>Opens a sector for coins.</summary>
public sealed class WarpOptionBuyable : WarpOptionReached
{
    [Authored] internal Label coinsCost = null!;

    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public override void Setup(WarpSector sector, int tier, SectorMapContent content)
    {
        base.Setup(sector, tier, content);
        if (!sector.IsPreviousSectorOpen())
        {
            warpOptionButton.SetLocked(false);
            return;
        }

        coinsCost.Text = sector.CoinsRequiredToBuy.ToString(CultureInfo.InvariantCulture);
        coinsCost.Color = sector.CanBuy() ? Color.White : Color.Red;
        // The same check colours the price, so a red price goes with a locked button.
        warpOptionButton.SetLocked(!sector.CanBuy());
    }

    public override void OnClick()
    {
        // Buying comes first, so that the map refresh and the recorded balances both see the state
        // after the purchase.
        WarpSector.Buy();
        SectorMapContent.WarpSectorBought(SectorTier - 1);
        analytics.Reference.RecordEvent(new AnalyticsEvent(GameAnalyticTags.EVENT_UNLOCK_SECTOR)
            .WithBalances(playerSaveDataService.Reference.PlayerSaveData)
            .With(GameAnalyticTags.PARAMETER_SECTOR_ID, SectorTier)
            .With(GameAnalyticTags.PARAMETER_UNLOCK_SECTOR_COST, WarpSector.CoinsRequiredToBuy));
    }
}
