/*
 * Turns a click on an open sector into a run. The first sector starts directly, while others open
 * an alert whose buttons lead to OnSelectUseWarpCapsules or OnSelectWatchAd. Both routes end in
 * the map content's OnTierButtonClicked, with the warp type telling them apart; the video route
 * gets there only through the provider's callback.
 */
using System.Globalization;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>Starts a run in an open sector: the first at once, any other for warp capsules or a video.</summary>
public sealed class WarpOptionAvailable : WarpOptionReached
{
    private const RewardedVideoAdPlacement Placement = RewardedVideoAdPlacement.WarpRewardedVideo;

    private ServiceReference<IRewardedVideoAdProvider> rewardedVideos;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<ScoreController> scoreController;

    public override void OnClick()
    {
        // Tier 1 takes the capsule route without an alert, and the index check there keeps it from
        // being recorded as capsule spending.
        if (SectorTier == 1) OnSelectUseWarpCapsules();
        else OfferWarp();
    }

    public bool HasRewardVideoOption() => rewardedVideos.Optional?.CanDisplayRewardedVideo(Placement) == true;

    public void OnSelectUseWarpCapsules()
    {
        if (WarpSector.WarpSectorIndex > 0)
        {
            analytics.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_SECTOR_MAP_SPEND_CAPSULES);
        }

        WarpSector.UseWarp();
        SectorMapContent.OnTierButtonClicked(SectorTier, WarpType.UseWarpCapsules, HasRewardVideoOption());
    }

    public void OnSelectWatchAd()
    {
        // Asked again at the click, since a video that was ready when the alert opened may be gone
        // by now.
        if (HasRewardVideoOption()) rewardedVideos.Reference.ShowRewardedVideo(Placement, RewardedVideoSucces);
        else rewardedVideos.Reference.ShowUnavailableWarning();
    }

    /// <summary>
    /// Passed to the provider as its callback. UseWarp is not called on this route.
    /// </summary>
    public void RewardedVideoSucces() =>
        SectorMapContent.OnTierButtonClicked(SectorTier, WarpType.WatchVideoAd, HasRewardVideoOption());

    private void OfferWarp()
    {
        // The multiplier is looked up by index and the message shows the tier, so sector 3 reads
        // the multiplier at index 2.
        float multiplier = scoreController.Reference.ScoreMultiplier.GetEnemyScoreMultiplier(SectorTier - 1);
        string message = LocalizationKeys.SectorMapAlertMessage.FormatLocalized(
            SectorTier, Localization.FormatDecimal(multiplier, "0.0"));

        // Offered even when the warp cannot be used, but disabled, so the player still sees the
        // number of capsules required.
        var capsules = new AlertService.ButtonConfig
        {
            ButtonType = AlertService.ButtonType.WarpCapsules,
            ButtonLabel = WarpSector.WarpCapsulesRequiredToWarp.ToString(CultureInfo.InvariantCulture),
            Callback = OnSelectUseWarpCapsules,
            Disabled = !WarpSector.CanUseWarp(),
        };
        var video = new AlertService.ButtonConfig { ButtonType = AlertService.ButtonType.Ad, Callback = OnSelectWatchAd };
        AlertService.Show("SectorMapAlertTitle".Localize(), message, HasRewardVideoOption() ? [capsules, video] : [capsules]);
    }
}
