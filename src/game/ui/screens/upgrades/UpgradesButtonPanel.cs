/*
 * Handles leaving the upgrades screen and the rewarded video offered there. OnCreate hooks the
 * buttons up and OnDestroy clears them. IsExtraCoinsRewardVideoAvailable decides whether a video
 * may be offered, using a countdown kept in Preferences, and a click on the button plays one if
 * the provider can show it. When the video closes, OnCloseExtraCoinsVideo rolls the reward, adds
 * it to the save record, saves, and shows the amounts on the rewards screen.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Rewards;
using Zyrona.Game.UI.Screens.Shop;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Upgrades;

/// <summary>The ways out of the upgrades screen, and its video for extra coins and capsules.</summary>
public sealed class UpgradesButtonPanel : Component
{
    public const int MINIMUM_REWARD_VIDEO_CHANCE = 2;
    public const int MAXIMUM_REWARD_VIDEO_CHANCE = 3;
    /// <summary>
    /// Preferences key of the countdown. Renaming it would drop the stored count and start again
    /// from the minimum.
    /// </summary>
    public const string EXTRA_COINS_REWARD_VIDEO_COUNT = "UPGRADES_EXTRA_COINS_REWARD_VIDEO_COUNT";

    private const RewardedVideoAdPlacement Placement = RewardedVideoAdPlacement.UpgradeRewardedVideo;

    [Authored] internal Button menuButton = null!;
    [Authored] internal Button upperMenuButton = null!;
    [Authored] internal Button extraCoinsButton = null!;
    [Authored] internal Button shipSelectionButton = null!;
    [Authored] internal SceneObject defaultButtonsParent = null!;
    [Authored] internal SceneObject? adButtonsParent;

    private ServiceReference<IRewardedVideoAdProvider> rewardedVideoAdProvider;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<RemoteGameAnalytic> gameAnalytic;
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    private static int ExtraCoinsRewardVideoCount
    {
        // Stored in Preferences, so the countdown carries on across sessions; without a stored
        // value it starts at 2.
        get => Preferences.GetInt(EXTRA_COINS_REWARD_VIDEO_COUNT, MINIMUM_REWARD_VIDEO_CHANCE);
        set => Preferences.SetInt(EXTRA_COINS_REWARD_VIDEO_COUNT, value);
    }

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    public static int GetNewPlaysUntilVideoIsAvailable() => Rng.Range(MINIMUM_REWARD_VIDEO_CHANCE, MAXIMUM_REWARD_VIDEO_CHANCE);

    /// <summary>True at every second asking while the player cannot afford an upgrade.</summary>
    public bool IsExtraCoinsRewardVideoAvailable()
    {
        PlayerShipType ship = gameDataController.Reference.GameData.SelectedPlayerShip.PlayerShipType;
        // Asking changes state, so call this once per decision. With enough coins for the cheapest
        // upgrade it returns before the countdown is touched.
        if (Record.Coins.HasAmount(abilityUpgradeFactory.Reference.GetCheapestUpgradePrice(ship))) return false;
        // From 2, the first asking leaves 1 and gets false; the second leaves 0 and goes on to the
        // provider.
        if (--ExtraCoinsRewardVideoCount > 0) return false;
        // The countdown is not renewed when no video can be shown: it stays at 0 or below, so the
        // following askings get through to this check again.
        if (!rewardedVideoAdProvider.Reference.CanDisplayRewardedVideo(Placement)) return false;

        ExtraCoinsRewardVideoCount = GetNewPlaysUntilVideoIsAvailable();
        return true;
    }

    protected override void OnCreate()
    {
        extraCoinsButton.Clicked.Add(OnClickExtraCoins);
        menuButton.Clicked.Add(OnClickMenu);
        upperMenuButton.Clicked.Add(OnClickMenu);
        shipSelectionButton.Clicked.Add(OnClickShipSelect);
    }

    protected override void OnEnable() => ShowDefaultButtons();

    protected override void OnDestroy()
    {
        foreach (Button button in (Button[])[extraCoinsButton, menuButton, upperMenuButton, shipSelectionButton])
        {
            button.Clicked.Clear();
        }
    }

    private static void OnClickShipSelect() => ShopScreen.ShowShopScreen(Products.ShopCategory.Ships);

    private void ShowDefaultButtons()
    {
        defaultButtonsParent.SetActive(true);
        adButtonsParent?.SetActive(false);
    }

    private void OnClickMenu()
    {
        gameAnalytic.Reference.RecordUIButtonEvent(UI_NAME_UPGRADE_SHIP_HOME);
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }

    private void OnClickExtraCoins()
    {
        IRewardedVideoAdProvider videos = rewardedVideoAdProvider.Reference;
        // Checked again at the click, because a video that could be shown when the button was
        // offered may be gone by now.
        if (videos.CanDisplayRewardedVideo(Placement)) videos.ShowRewardedVideo(Placement, OnCloseExtraCoinsVideo);
        else videos.ShowUnavailableWarning();
    }

    private void OnCloseExtraCoinsVideo()
    {
        ShowDefaultButtons();
        Config config = configService.Reference.Config;
        int coins = Rng.Range(config.UpgradesExtraMinCoinAmount, config.UpgradesExtraMaxCoinAmount);
        int capsules = Rng.Range(config.UpgradesExtraMinCapsulesAmount, config.UpgradesExtraMaxCapsulesAmount);
        Record.Coins.AddAmount(coins);
        Record.WarpCapsules.AddAmount(capsules);
        // Saved before the rewards screen opens, so the coins and capsules do not depend on the
        // player closing it.
        playerSaveDataService.Reference.Save();

        // The two gacha entries are given the amounts just rolled before the screen opens, so that
        // it can present the same numbers that were added to the record.
        config.GachaItemsConfig.GetGachaConfig(GachaItemType.UpgradesExtraCoins).ForceQuantityTo(coins);
        config.GachaItemsConfig.GetGachaConfig(GachaItemType.UpgradesExtraCapsules).ForceQuantityTo(capsules);
        GachaScreen.Show([GachaItemType.UpgradesExtraCoins, GachaItemType.UpgradesExtraCapsules], onCloseCallback: null);
        gameAnalytic.Reference.RecordUIButtonEvent(UI_NAME_UPGRADE_SCREEN_VIDEO_WATCHED);
    }
}
