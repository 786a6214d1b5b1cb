/*
 * Keeps a countdown in the preferences that each reading of CanBeDisplayed lowers, and makes the
 * offer when it has run out and a video is ready. A click shows the video, or a warning if it has
 * become unavailable since. The reward callback adds the coins and capsules, saves them and then
 * opens the gacha screen, which gets the game over's menu handler as its way out.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Rewards;

namespace Zyrona.Game.UI.Screens.RunEnd.Extras;

/// <summary>Offers coins and warp capsules for a video, at every second game over that gets as far as asking.</summary>
public sealed class MoreCoinsExtraOption : ExtraOption, IOnScreenInitialize
{
    private const string COINS_REWARD_VIDEO_COUNT = "COINS_REWARD_VIDEO_COUNT";
    private const int MINIMUM_REWARD_VIDEO_CHANCE = 2;
    private const int MAXIMUM_REWARD_VIDEO_CHANCE = 3;
    private const RewardedVideoAdPlacement Placement = RewardedVideoAdPlacement.EndGameBonusRewardedVideo;

    private ServiceReference<ConfigService> configService;
    private ServiceReference<IRewardedVideoAdProvider> rewardedVideoService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<AchievementsController> achievementsService;
    private ServiceReference<ZyronaMediationAdProvider> adProvider;

    /// <summary>Asking counts as one game over.</summary>
    public override bool CanBeDisplayed => IsCoinRewardVideoAvailable();

    private Config Config => configService.Reference.Config;

    public void OnScreenInitialize(UIBaseScreen baseScreen) => label.SetParametersHandler(() =>
    [
        Config.WatchAddCoinAmount.ToString(CultureInfo.InvariantCulture),
        Config.WatchAdCapsulesAmount.ToString(CultureInfo.InvariantCulture),
    ]);

    protected override void OnClickOnButton()
    {
        base.OnClickOnButton();
        IRewardedVideoAdProvider videos = rewardedVideoService.Reference;
        if (!videos.CanDisplayRewardedVideo(Placement))
        {
            videos.ShowUnavailableWarning();
            return;
        }

        Screens.ClearOnBackButtonPressedEvent();
        Screens.BlockBackButton();
        videos.ShowRewardedVideo(Placement, OnRewardedByWatchingAd);
    }

    /// <summary>
    /// Range leaves out its upper bound, so 2 and 3 give 2.
    /// </summary>
    private static int DrawInterval() => Rng.Range(MINIMUM_REWARD_VIDEO_CHANCE, MAXIMUM_REWARD_VIDEO_CHANCE);

    /// <summary>
    /// With nothing stored, the first asking gets 2 - 1 = 1 and says no; the second gets 0 and says
    /// yes if a video is ready. If none is, the count stays at 0 or falls below it, so the offer
    /// comes at the first later asking that finds a video.
    /// </summary>
    private bool IsCoinRewardVideoAvailable()
    {
        int count = Preferences.GetInt(COINS_REWARD_VIDEO_COUNT, DrawInterval()) - 1;
        Preferences.SetInt(COINS_REWARD_VIDEO_COUNT, count);
        if (count > 0 || !rewardedVideoService.Reference.CanDisplayRewardedVideo(Placement)) return false;

        Preferences.SetInt(COINS_REWARD_VIDEO_COUNT, DrawInterval());
        achievementsService.Reference.OnBonusCoinsRewardVideoDisplayed();
        return true;
    }

    private void OnRewardedByWatchingAd()
    {
        Screens.AllowBackButton();
        PlayerSaveData record = playerSaveDataService.Reference.PlayerSaveData;
        record.Coins.AddAmount(Config.WatchAddCoinAmount);
        record.WarpCapsules.AddAmount(Config.WatchAdCapsulesAmount);
        // Saved before the gacha screen opens, so the reward does not depend on the player seeing
        // that screen through.
        playerSaveDataService.Reference.Save();
        achievementsService.Reference.OnBonusCoinsAdWatched();

        // The gacha quantities are forced to the amounts just added, so that the screen agrees
        // with the save.
        Config.GachaItemsConfig.GetGachaConfig(GachaItemType.GameoverAdCoins).ForceQuantityTo(Config.WatchAddCoinAmount);
        Config.GachaItemsConfig.GetGachaConfig(GachaItemType.GameoverAdCapsules).ForceQuantityTo(Config.WatchAdCapsulesAmount);
        GachaScreen.Show([GachaItemType.GameoverAdCoins, GachaItemType.GameoverAdCapsules], GameOverScreen.OnClickMenu);
        adProvider.Reference.SetWillSkipNextInterstitial();
    }
}
