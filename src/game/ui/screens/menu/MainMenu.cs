/*
 * Runs the main menu. OnCreate sets the frame rate and has the session's opening events recorded
 * as soon as the save service exists; OnStart wires the buttons once, and OnDestroy clears them.
 * Each Show asks whether the player is still in the first-play flow and lays out the menu to
 * match. Most clicks go through Open, which records an analytics event and then changes the
 * screen, while play, the ship shop and more games have handlers of their own.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Screens.Rewards;
using Zyrona.Game.UI.Screens.Shop;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>The hub between runs. Until the player has reached the second sector it is only a logo and a play button.</summary>
public sealed class MainMenu : UIBaseScreen
{
    private const string TAP_TO_PLAY = "TapToPlay";
    private const string TAP_TO_START = "TapToStart";
    private const int FrameRate = 60;

    [Authored] internal Button upgradesButton = null!;
    [Authored] internal Button selectShipButton = null!;
    [Authored] internal Button settingsButton = null!;
    [Authored] internal Button gameInfoButton = null!;
    [Authored] internal Button warpButton = null!;
    [Authored] internal Button tapToPlayButton = null!;
    [Authored] internal Button moreGamesButton = null!;
    [Authored] internal Label tapToPlayText = null!;
    [Authored] internal SceneObject logo = null!;
    [Authored] internal ButtonAnimator shipUpgradesButtonAnimator = null!;
    [Authored] internal FreeRewardChestUI freeRewardChestUI = null!;
    [Authored] internal SceneObject menuOptionsGameObject = null!;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<UIThemeService> uiThemeService;
    private ServiceReference<FirstPlayChecker> firstPlayChecker;
    private ServiceReference<CrossPromotionService> crossPromotionService;

    /// <summary>
    /// Holds no value of its own: reads and writes go to the static property on FirstPlayChecker,
    /// so they apply to every user of that class.
    /// </summary>
    public static bool SkipFtuxFlow
    {
        get => FirstPlayChecker.SkipFtuxFlow;
        set => FirstPlayChecker.SkipFtuxFlow = value;
    }

    /// <summary>
    /// The list that OnDestroy clears. A button wired in OnStart has to be listed here too, or its
    /// handlers stay attached.
    /// </summary>
    private Button[] Buttons =>
        [upgradesButton, selectShipButton, settingsButton, gameInfoButton, warpButton, tapToPlayButton, moreGamesButton];

    public override void Show()
    {
        base.Show();
        uiThemeService.Reference.ForceUpdateTheme();

        // Read once, so that all the switches below agree. First play shows the logo and the play
        // button; otherwise the options, the reward chest and the warp button take their place.
        bool firstPlay = firstPlayChecker.Reference.IsInFirstPlayFlow();
        menuOptionsGameObject.SetActive(!firstPlay);
        // Forgets the screens that led here, since the menu is where navigation starts over.
        uiManager.Reference.ClearScreenStack();
        logo.SetActive(firstPlay);
        // Decided anew at each show, because coins and running upgrades may have changed since the
        // last one.
        shipUpgradesButtonAnimator.Play(CanStartAnUpgrade());
        analytics.Reference.RecordUIFlagEvent(UI_NAME_HOME);
        freeRewardChestUI.SceneObject.SetActive(!firstPlay);
        warpButton.SceneObject.SetActive(!firstPlay);
        tapToPlayButton.SceneObject.SetActive(firstPlay);
        tapToPlayText.Text = Localization.Localize(firstPlay ? TAP_TO_PLAY : TAP_TO_START);
    }

    /// <summary>
    /// An unexpected target is only logged, and the quit popup opens all the same. The name must
    /// not be null, as its length is read.
    /// </summary>
    public override void OnBackPressed(string targetScreenName)
    {
        if (targetScreenName.Length > 0) Log.Error($"OnBackPressed: expected empty target screen, but was {targetScreenName}");
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_QUIT_POPUP);
    }

    [TweakAction]
    public void ReloadMenu()
    {
        uiManager.Reference.HideScreen(ScreenReference.SCREEN_MENU);
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }

    /// <summary>
    /// The event is recorded before the run starts. The controller is looked up at the tap and not
    /// kept in a field.
    /// </summary>
    public void OnTapToPlay()
    {
        analytics.Reference.RecordUIButtonEvent(UI_NAME_HOME_PLAY);
        ServiceLocator.Get<GameplayController>().StartGameFromBegin();
    }

    public void OnClickHighscores() => Open(ScreenReference.SCREEN_HIGHSCORES, UI_NAME_HOME_HIGHSCORE);

    protected override void OnCreate()
    {
        View.TargetFrameRate = FrameRate;
        // The save service may not exist yet when the menu is created, and the opening events need
        // its balances.
        saveService.WaitForInstance(RecordStartOfSession);
    }

    protected override void OnStart()
    {
        // Lambdas added here cannot be removed one by one later, which is why OnDestroy clears
        // whole click lists.
        upgradesButton.Clicked.Add(() => Open(ScreenReference.SCREEN_UPGRADES, UI_NAME_HOME_UPGRADE_SHIP));
        selectShipButton.Clicked.Add(OnClickSelectShip);
        settingsButton.Clicked.Add(() => Open(ScreenReference.SCREEN_SETTINGS, UI_NAME_HOME_OPTION));
        // Does not go through Open, as no analytics event is recorded for this button.
        gameInfoButton.Clicked.Add(() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_GAMEINFORMATION));
        warpButton.Clicked.Add(() => Open(ScreenReference.SCREEN_SECTORMAP, UI_NAME_HOME_OPEN_WARP_SCREEN));
        tapToPlayButton.Clicked.Add(OnTapToPlay);
        moreGamesButton.Clicked.Add(OnClickMoreGames);
    }

    protected override void OnDestroy()
    {
        foreach (Button button in Buttons) button.Clicked.Clear();
    }

    private void Open(string screen, string eventName)
    {
        analytics.Reference.RecordUIButtonEvent(eventName);
        uiManager.Reference.ChangeScreenTo(screen);
    }

    /// <summary>
    /// Ships are chosen in the shop, so this opens its ship category and not a screen by name.
    /// </summary>
    private void OnClickSelectShip()
    {
        ShopScreen.ShowShopScreen(Products.ShopCategory.Ships);
        analytics.Reference.RecordUIButtonEvent(UI_NAME_HOME_SHOP);
    }

    private void OnClickMoreGames()
    {
        analytics.Reference.RecordUIButtonEvent(UI_NAME_HOME_MOREGAMES);
        crossPromotionService.Reference.ForceShow();
    }

    /// <summary>
    /// True when no upgrade is running on the selected ship and the coins cover its cheapest one.
    /// With a cheapest price of 500, a player with 200 coins gets false; with 900 coins the answer
    /// is true, unless an upgrade is already under way on that ship.
    /// </summary>
    private bool CanStartAnUpgrade()
    {
        PlayerShipType ship = gameDataController.Reference.GameData.SelectedPlayerShip.PlayerShipType;
        AbilityUpgradeFactory upgrades = abilityUpgradeFactory.Reference;
        return !upgrades.IsPerformingAnyUpgradeOnShip(ship)
            && saveService.Reference.PlayerSaveData.Coins.HasAmount(upgrades.GetCheapestUpgradePrice(ship));
    }

    /// <summary>
    /// Sends two events, the game start and then the device description. Both take their balances
    /// from the same save record, so this must not run before the save service is there.
    /// </summary>
    private void RecordStartOfSession()
    {
        ClientInfo client = analytics.Reference.ClientInfo;
        PlayerSaveData record = saveService.Reference.PlayerSaveData;
        analytics.Reference.RecordEvent(new AnalyticsEvent(EVENT_GAME_STARTED)
            .With(PARAMETER_USER_LOCALE, client.Locale)
            .WithBalances(record));
        analytics.Reference.RecordEvent(new AnalyticsEvent(EVENT_CLIENT_DEVICE)
            .WithDevice(client)
            .With(PARAMETER_TIMEZONE_OFFSET, client.TimezoneOffset)
            .With(PARAMETER_USER_LANGUAGE, client.LanguageCode)
            .WithBalances(record));
    }
}
