/*
 * Keeps a bar of three balances up to date over the other screens. It follows the live save
 * record: each currency event starts a count from the number now shown to the new amount. When the
 * save service loads another record, Follow moves the subscriptions over and OnScreenShow counts
 * to the new amounts. Screen events from the UI manager decide when the bar appears in full, and
 * OnDestroy undoes what OnScreenInitialize subscribed.
 */
using System.Globalization;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Shop;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>The bar of coins, warp capsules and credits over the menus: an overlay, never the current screen.</summary>
public sealed class MenuCurrencyDisplay : UIBaseScreen, IOnScreenInitialize, IOnScreenShow
{
    private const float CountSeconds = 0.5f;

    [Authored] internal SceneObject visualParent = null!;
    [Authored] internal Label coinText = null!;
    [Authored] internal Label warpCapsulesText = null!;
    [Authored] internal Label creditsText = null!;
    [Authored] internal Button shopButton = null!;
    [Authored] internal ImageView shopImage = null!;
    [Authored] internal SceneObject warpCapsulesParent = null!;
    [Authored] internal SceneObject creditsParent = null!;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<MapleSpawningService> mapleSpawningService;
    private ServiceReference<GameStateMachine> gameStateMachine;

    /// <summary>
    /// The numbers now on the labels, not the balances: during a count they lag behind. They start
    /// at 0, so the first show counts up from zero.
    /// </summary>
    private int currentCoins;
    private int currentWarpCapsules;
    private int currentCredits;

    // Kept only to be let go of: a restore from the cloud replaces the live record.
    private PlayerSaveData? followedRecord;

    /// <summary>
    /// The order matters: ChangeVisibility shows the bar for any value above Hidden, so a new
    /// visible kind needs a number greater than 0.
    /// </summary>
    public enum VisibilityType
    {
        Hidden = 0,
        VisibleNoCoinButton = 1,
        VisibleAll = 3,
    }

    public void ChangeVisibility(VisibilityType visibility)
    {
        visualParent.SetActive(visibility > VisibilityType.Hidden);
        // The shop button needs exactly VisibleAll; VisibleNoCoinButton shows the balances without
        // it.
        shopButton.SceneObject.SetActive(visibility == VisibilityType.VisibleAll);
        shopImage.SceneObject.SetActive(visibility == VisibilityType.VisibleAll);
    }

    /// <summary>
    /// Meant to run once, since a second run would attach the click and screen handlers again.
    /// </summary>
    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        Follow(saveService.Reference.PlayerSaveData);
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent += ShowAll;
        shopButton.Clicked.Add(OnShopButtonClick);
        // The maple service may arrive later than this bar, so the groups are also updated when it
        // does.
        mapleSpawningService.WaitForInstance(UpdateGroups);
        uiManager.Reference.OnScreenChangedEvent += OnScreenChanged;
        uiManager.Reference.OnScreenShownEvent += OnScreenShown;
        saveService.Reference.OnPlayerDataLoaded += PlayerDataLoaded;
    }

    public void OnScreenShow()
    {
        // The amounts go through the same handlers as live changes, so showing the bar also counts
        // to the current balances.
        UpdateGroups();
        PlayerSaveData record = saveService.Reference.PlayerSaveData;
        OnCoinsChanged(record.Coins.Amount);
        OnWarpCapsulesChanged(record.WarpCapsules.Amount);
        OnCreditsChanged(record.Credits.Amount);
    }

    protected override void OnDestroy()
    {
        // Following null only detaches from the last record. The services below are reached
        // through their cached references, and skipped when there is none.
        Follow(null);
        gameStateMachine.CachedReference?.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= ShowAll;
        shopButton.Clicked.Clear();
        uiManager.CachedReference?.OnScreenChangedEvent -= OnScreenChanged;
        uiManager.CachedReference?.OnScreenShownEvent -= OnScreenShown;
        saveService.CachedReference?.OnPlayerDataLoaded -= PlayerDataLoaded;
    }

    /// <summary>
    /// Replaces a running count without a jump. If coins go from 100 to 200 and the balance becomes
    /// 300 while 150 is shown, the old tween is killed and the new one runs from 150 to 300,
    /// because each step is remembered.
    /// </summary>
    private static void Count(Label label, int from, int to, Action<int> remember)
    {
        label.Transform.KillTweens();
        Tweens.Between(from, to, CountSeconds, shown =>
        {
            remember(shown);
            label.Text = shown.ToString(CultureInfo.InvariantCulture);
        }).Targeting(label.Transform).InRealTime();
    }

    /// <summary>
    /// Null, for no screen or one not listed, means that no event is recorded; the shop opens
    /// anyway.
    /// </summary>
    private static string? ShopEventOn(string? screen) => screen switch
    {
        ScreenReference.SCREEN_MENU => UI_NAME_HOME_COINS,
        ScreenReference.SCREEN_MISSION => UI_NAME_DAILY_MISSION_COINS,
        ScreenReference.SCREEN_UPGRADES => UI_NAME_UPGRADE_SHIP_COINS,
        ScreenReference.SCREEN_SETTINGS => UI_NAME_OPTIONS_COINS,
        ScreenReference.SCREEN_SHIPSELECT => UI_NAME_SELECT_SHIP_COINS,
        ScreenReference.SCREEN_HIGHSCORES => UI_NAME_HIGHSCORE_COINS,
        ScreenReference.SCREEN_SECTORMAP => UI_NAME_SECTOR_MAP_COINS,
        _ => null,
    };

    private void Follow(PlayerSaveData? record)
    {
        // Detaching first means that a replaced record no longer moves the labels, and that
        // following the same record again does not subscribe twice.
        if (followedRecord is { } previous)
        {
            previous.Coins.OnCurrencyChanged -= OnCoinsChanged;
            previous.WarpCapsules.OnCurrencyChanged -= OnWarpCapsulesChanged;
            previous.Credits.OnCurrencyChanged -= OnCreditsChanged;
            previous.TutorialCompletedEvent -= OnTutorialCompletedEvent;
        }

        followedRecord = record;
        if (record is null) return;
        record.Coins.OnCurrencyChanged += OnCoinsChanged;
        record.WarpCapsules.OnCurrencyChanged += OnWarpCapsulesChanged;
        record.Credits.OnCurrencyChanged += OnCreditsChanged;
        record.TutorialCompletedEvent += OnTutorialCompletedEvent;
    }

    private void PlayerDataLoaded()
    {
        // Must come before the refresh, so that changes to the new record are heard from here on.
        Follow(saveService.Reference.PlayerSaveData);
        OnScreenShow();
    }

    /// <summary>
    /// Credits and warp capsules stay out of the bar until their features are unlocked; coins have
    /// no such condition.
    /// </summary>
    private void UpdateGroups()
    {
        creditsParent.SetActive(mapleSpawningService.Reference.IsCreditSystemUnlocked);
        warpCapsulesParent.SetActive(saveService.Reference.PlayerSaveData.IsWarpSectorTutorialCompleted());
    }

    /// <summary>
    /// Any finished tutorial triggers a full check, so the arguments are not needed.
    /// </summary>
    private void OnTutorialCompletedEvent(PlayerSaveData record, TutorialType tutorial) => UpdateGroups();

    private void OnCoinsChanged(int coins) => Count(coinText, currentCoins, coins, shown => currentCoins = shown);

    private void OnWarpCapsulesChanged(int capsules) =>
        Count(warpCapsulesText, currentWarpCapsules, capsules, shown => currentWarpCapsules = shown);

    private void OnCreditsChanged(int credits) => Count(creditsText, currentCredits, credits, shown => currentCredits = shown);

    private void OnScreenShown(UIBaseScreen screen)
    {
        // Only the menu brings back the full bar; other screens leave its visibility as it was.
        if (screen.SceneObject.Name == ScreenReference.SCREEN_MENU) ShowAll();
    }

    private void OnScreenChanged(UIBaseScreen previous, UIBaseScreen current)
    {
        // The bar is hidden while a cloud restore is on screen; any other change is treated like a
        // screen being shown.
        if (current.SceneObject.Name == ScreenReference.SCREEN_CLOUD_RESTORING) Hide();
        else OnScreenShown(current);
    }

    private void ShowAll()
    {
        Show();
        ChangeVisibility(VisibilityType.VisibleAll);
    }

    private void OnShopButtonClick()
    {
        // The bar is an overlay, so the current screen is the one beneath it, and the event tells
        // from where the shop was opened.
        if (ShopEventOn(uiManager.Reference.CurrentScreen?.SceneObject.Name) is { } eventName)
        {
            analytics.Reference.RecordUIButtonEvent(eventName);
        }

        ShopScreen.ShowShopScreen(Products.ShopCategory.Coins);
    }
}
