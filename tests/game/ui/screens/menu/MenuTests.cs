/*
 * Exercises the main menu: its buttons and back key, and the banners, popups and alerts that take
 * turns on it. A test may shape the save record or the kit settings before the menu opens, then
 * acts through clicks, clock changes and ReloadMenu. Notices share one UiQueue, where a holder
 * that does not finish blocks those behind it, so several tests ask IsQueueIdle whether the turn
 * was given back. Quiet clears the banners of the start, which would otherwise mix with the notice
 * under test.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.Tests.Services;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Menu.Notices;
using Zyrona.Game.UI.Screens.Menu.Popups;
using Zyrona.Game.UI.Screens.Rewards;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.UI.Framework.ScreenReference;

namespace Zyrona.Game.Tests.UI.Screens.Menu;

public sealed class MenuTests
{
    [Fact]
    public void The_first_menu_is_only_a_play_button()
    {
        using var game = TestGame.NewPlayer();
        game.Run(5);

        Assert.True(game.CanClick("PlayButton"));
        Assert.DoesNotContain(["WarpButton", "ShopButton", "SettingsButton", "Banner", "Purses/WarpCapsules"], game.IsShown);
    }

    [Fact]
    public void Every_button_of_the_full_menu_leads_somewhere_and_back()
    {
        using var game = TestGame.InMenu(host: new TestHost().WithSettings("""{"kits": {"noFill": true}}"""));
        Assert.DoesNotContain(["PlayButton", "MoreAppsButton"], game.IsShown);
        (string Button, string Screen)[] ways =
        [
            ("ShopButton", SCREEN_SHOP), ("UpgradesButton", SCREEN_UPGRADES), ("HighscoresButton", SCREEN_HIGHSCORES),
            ("GameInfoButton", SCREEN_GAMEINFORMATION), ("SettingsButton", SCREEN_SETTINGS), ("WarpButton", SCREEN_SECTORMAP),
            ("CoinShopButton", SCREEN_SHOP),
        ];
        foreach (var (button, screen) in ways)
        {
            Assert.Equal(screen, game.Click(button).CurrentScreen);
            game.Run(1);
            game.Back();
            Assert.Equal(SCREEN_MENU, game.CurrentScreen);
        }
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var game = TestGame.NewPlayer();
        game.Back();
        Assert.Equal((SCREEN_QUIT_POPUP, false), (game.CurrentScreen, game.IsShown("Purses")));
        game.Back();
        Assert.Equal((SCREEN_MENU, true), (game.CurrentScreen, game.IsShown("Purses")));
        game.Back();
        // Back opens the popup again after Continue, so the quit flag is read after both ways of
        // declining, and the Quit button below is there to click.
        game.Click("QuitPopup/ContinueButton").Back();
        Assert.False(game.App.QuitRequested);

        game.Click("QuitPopup/QuitButton");

        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void Nothing_loads_before_consent_is_given()
    {
        using var game = TestGame.Start();
        game.Click("TermsButton").Click("PrivacyButton").Run(6);
        Assert.Equal(2, game.Host.Shell.Opened.Distinct().Count());
        Assert.Null(Scenes.Find<UIManager>());

        game.Click("AcceptButton").RunUntilClickable("PlayButton");
    }

    [Fact]
    public void The_bar_and_the_map_button_follow_a_replaced_record()
    {
        using var game = TestGame.InMenu();
        PlayerSaveData old = game.Record;
        PlayerSaveData? restored = null;
        // The JSON round trip gives an equal but separate record, as a restored save would be. The
        // -1 set on it is a marker: it can only rise to 0 or more if opening the map writes to
        // this record and not to the old one.
        JsonWrapper.FromJson(JsonWrapper.ToJson(old, pretty: false), ref restored);
        restored!.PreviousMapleCount = -1;
        game.Service<IPlayerSaveDataService>().SetPlayerData(restored);

        restored.Coins.AddAmount(500);
        old.Coins.AddAmount(7);
        game.Run(0.6f);
        Assert.Equal($"{restored.Coins.Amount}", game.Find("Purses/Coins").FindInChildren<Label>()!.Text);

        game.Click("WarpButton");
        Assert.True(restored.PreviousMapleCount >= 0);
    }

    [Fact]
    public void A_banner_lifts_its_button_and_a_message_whose_turn_comes_elsewhere_waits_for_the_menu()
    {
        using var game = Quiet(TestGame.InMenu());
        Vector2 place = game.PointOf("UpgradesButton");
        var notifier = game.Find("UpgradesButton").Get<UpgradesButtonNotificationController>();
        notifier.notificationView.AddNotification(notifier.calloutView, "UpgradeReady");
        notifier.notificationView.AddNotification(notifier.calloutView, "SectorMapUnlocked");
        game.RunUntilShown("LiftedButtons/UpgradesButton");
        Assert.Equal(place, game.PointOf("UpgradesButton"));

        // Back opens the quit popup, and the 7 seconds there outlast the first banner. The second
        // message must then neither show nor hold the queue; it comes once the next Back returns
        // to the menu.
        game.Back();
        game.Run(7);
        Assert.True(IsQueueIdle());
        game.Back();
        game.RunUntilShown("LiftedButtons/UpgradesButton");
        Assert.Equal("SectorMapUnlocked".Localize(), game.Find("Banner/Message").Get<Label>().Text, ignoreCase: true);

        game.Tap(new(270, 480));
        // The tap ends the banner: the button is back among the tiles in its old place, and the
        // callout stays on it.
        Assert.Equal((true, place), (game.IsShown("Tiles/UpgradesButton/Callout"), game.PointOf("UpgradesButton")));
    }

    [Theory]
    [InlineData("Alert/Blue")]
    [InlineData("Alert/CloseButton")]
    [InlineData(null)]
    public void Whats_new_frees_the_queue_however_it_is_closed_and_does_not_return(string? button)
    {
        // The earliest possible date makes the news due; a null button stands for the back key,
        // the third way to close it.
        using var game = TestGame.InMenu(record => record.LastNewUpdateShownDate = DateTime.MinValue);
        game.Run(1);
        if (button is null) game.Back();
        else game.Click(button);

        Assert.True(Quiet(game).CurrentScreen == SCREEN_MENU && IsQueueIdle());
        Scenes.Find<MainMenu>()!.ReloadMenu();
        Assert.False(game.Service<AlertService>().IsDisplaying);
    }

    [Theory]
    [InlineData(4, SCREEN_MENU)]
    [InlineData(5, SCREEN_NEWSHIPAVAILABLE)]
    public void The_new_ship_is_presented_once_from_the_fifth_game(int games, string screen)
    {
        using var game = TestGame.InMenu(record =>
        {
            record.LastNewShipShowDate = DateTime.MinValue;
            // The callback runs while InMenu is still building the game, so the variable has no
            // value yet and the service comes from ServiceLocator. Four counted games stay in the
            // menu, the fifth brings the new ship.
            for (int i = 0; i < games; i++) ServiceLocator.Get<AchievementsController>().AchievementData.NewGameplayStarted();
        });
        Assert.Equal(screen, game.CurrentScreen);

        if (screen != SCREEN_MENU) game.Click("MenuButton");

        Assert.True(Quiet(game).CurrentScreen == SCREEN_MENU && IsQueueIdle());
        Assert.True(game.Service<GameplayController>().Player.SceneObject.IsActive);
    }

    [Fact]
    public void The_credits_popup_comes_once_a_day_and_never_in_a_run()
    {
        using var game = Quiet(TestGame.InMenu(record => record.Credits.AddAmount(50)));
        var (menu, alert) = (Scenes.Find<MainMenu>()!, Scenes.Find<ShipCreditsAlertController>()!);
        // Allows the alert again and reloads the menu, as after a game over, then waits for the
        // banners to pass. The permission alone is not enough: the second call on the same day
        // must return false.
        bool ShowsAfterAGameOver()
        {
            alert.SetIsAllowedToShowTrue();
            menu.ReloadMenu();
            return Quiet(game).IsShown(SCREEN_CREDITS_POPUP);
        }

        Assert.True(ShowsAfterAGameOver());
        Assert.Equal((true, false), (game.CanClick("ShipCreditsPopup/ShopButton"), game.CanClick("CoinShopButton")));
        game.Back();
        Assert.Equal((SCREEN_MENU, true), (game.CurrentScreen, IsQueueIdle()));
        Assert.False(ShowsAfterAGameOver());

        // A new day makes the popup due again, but the run starts before it is seen. It must then
        // give up its place, or the queue would stay blocked.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        alert.SetIsAllowedToShowTrue();
        menu.ReloadMenu();
        game.StartRun();
        Assert.Equal((false, true), (game.IsShown(SCREEN_CREDITS_POPUP), IsQueueIdle()));
    }

    [Fact]
    public void A_banner_waits_for_the_splash_and_for_an_ad_to_end()
    {
        using var game = TestGame.InMenu().Restart(skipSplash: false);
        game.Click("AcceptButton").RunUntilShown("Banner");
        // RunUntilShown returns as soon as the banner is there, so a splash still present at that
        // moment fails the test.
        Assert.Null(Scenes.Find<SplashScreen>());

        Quiet(game).StartRun().Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton");
        // Sectors count from 0 in the service and from 1 in the text, so sector 2 is announced as
        // 3. Reaching it here puts a banner in line just before the ad.
        game.Service<WarpSectorService>().GetWarpSector(2).PlayerReachedSector();
        game.Click("MenuButton").Step(5);
        Assert.Equal((true, false), (game.IsShown("AdCard"), game.IsShown("Banner")));

        game.RunUntilShown("Banner");
        Assert.False(game.IsShown("AdCard"));
        Assert.Equal(LocalizationKeys.SectorReached.FormatLocalized(3), game.TextOf("Banner/Message"), ignoreCase: true);
    }

    [Fact]
    public void A_banner_that_is_left_behind_does_not_pass_the_turn_on_during_a_run()
    {
        using var game = Quiet(TestGame.InMenu());
        var notifier = game.Find("UpgradesButton").Get<UpgradesButtonNotificationController>();
        notifier.notificationView.AddNotification(notifier.calloutView, "UpgradeReady");
        notifier.notificationView.AddNotification(notifier.calloutView, "SectorMapUnlocked");
        game.RunUntilShown("LiftedButtons/UpgradesButton");

        // The run starts with one banner up and another waiting. If the first passed its turn on
        // when it went away, the second could hold the queue during the run and the probe would
        // get no turn.
        game.StartRun().Run(5);

        Assert.True(IsQueueIdle());
    }

    [Fact]
    public void A_waiting_message_is_dropped_when_the_player_gets_there_first()
    {
        using var game = Quiet(TestGame.InMenu(host: ServiceDrills.HostWith("noFill")));
        FreeRewardChestUI chest = Scenes.Find<FreeRewardChestUI>()!;
        game.Click("FreeChestButton");
        // The chest has already been clicked when its message is added, so the message has to
        // wait, and its news is out of date once the rewards are collected.
        chest.notificationView.AddNotification(chest.calloutView, FreeRewardChestUI.NOTIFICATION_MESSAGE);

        game.CollectRewards();
        game.Run(1);

        Assert.Equal((false, true), (game.IsShown("Banner"), IsQueueIdle()));
    }

    [Fact]
    public void The_credits_popup_does_not_break_into_a_reward()
    {
        using var game = Quiet(TestGame.InMenu(record => record.Credits.AddAmount(50), ServiceDrills.HostWith("noFill")));
        Scenes.Find<ShipCreditsAlertController>()!.SetIsAllowedToShowTrue();
        Scenes.Find<MainMenu>()!.ReloadMenu();

        // The chest is clicked before the reloaded menu has run on, so the popup is due just as
        // the reward begins. It has to wait, not vanish: it must come within a second of the
        // rewards being collected.
        game.Click("FreeChestButton").Run(2);
        Assert.False(game.IsShown(SCREEN_CREDITS_POPUP));

        game.CollectRewards();
        game.RunUntilClickable("ShipCreditsPopup/ShopButton", limitSeconds: 1);
    }

    [Theory]
    [InlineData("noFill", false, "MessageCloudSaveStatusFirstTime")]
    [InlineData("signInFailure", true, "MessageCloudSaveStatusAndroid")]
    public void The_cloud_button_tells_the_truth_from_the_first_menu_on(string kitSwitch, bool warns, string message)
    {
        using var game = Quiet(TestGame.InMenu(host: ServiceDrills.HostWith(kitSwitch)));
        Assert.Equal(warns, game.IsShown("CloudStatusButton/Badge"));

        game.Click("CloudStatusButton");

        Assert.Equal(message.Localize(), game.Service<AlertService>().message.Text);
    }

    [Fact]
    public void The_map_button_counts_a_waiting_tutorial_and_its_news_comes_once()
    {
        using var game = TestGame.NewPlayer();
        game.Service<WarpSectorService>().GetWarpSector(1).PlayerReachedSector();
        Scenes.Find<MainMenu>()!.ReloadMenu();

        Assert.Equal("1", game.TextOf("WarpButton/Badge"));
        Assert.Equal(game.Service<CloudService>().IsCloudSavingActive, !game.IsShown("CloudStatusButton/Badge"));
        // Looked at once a second, a banner may be seen several times, and the set keeps each key
        // once. The keys are sorted before the comparison, so the order of the banners is left
        // open.
        HashSet<string> messages = [];
        for (int second = 0; second < 12; second++)
        {
            game.Run(1);
            if (game.IsShown("Banner")) messages.Add(game.Find("Banner/Message").Get<TextLocalization>().Key!.Value.Key);
        }

        Assert.Equal(["FreeChestReady", "SectorMapUnlocked", "SectorReached"], messages.Order());
        Scenes.Find<MainMenu>()!.ReloadMenu();
        game.Run(1);
        Assert.False(game.IsShown("Banner"));
    }

    [Fact]
    public void Only_the_first_finished_upgrade_of_a_start_gets_a_banner()
    {
        using var game = Quiet(TestGame.InMenu());
        AbilityUpgrade[] upgrades = game.Service<AbilityUpgradeFactory>().GetAbilities(PlayerShipType.Zyrona);
        var announced = new List<bool>();

        foreach (AbilityUpgrade upgrade in upgrades[..2])
        {
            upgrade.Buy();
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            Scenes.Find<MainMenu>()!.ReloadMenu();
            bool seen = false;
            for (int second = 0; second < 12; second++)
            {
                game.Run(1);
                // The key is read only while a banner is up, and seen stays true once it has been
                // set.
                seen |= game.IsShown("Banner") && game.Find("Banner/Message").Get<TextLocalization>().Key!.Value.Key == "UpgradeReady";
            }

            announced.Add(seen);
            // Clearing the first notification before the second upgrade is bought keeps it from
            // being counted in the second pass, which expects false.
            upgrade.ClearNotification();
            Scenes.Find<MainMenu>()!.ReloadMenu();
        }

        Assert.Equal([true, false], announced);
    }

    /// <summary>Lets the banners that any start brings, such as the free chest's, come and go.</summary>
    private static TestGame Quiet(TestGame game)
    {
        // Banners need a moment to appear; without this second the wait below could end before the
        // first one is up.
        game.Run(1);
        game.RunUntil(() => !game.IsShown("Banner"));
        return game;
    }

    /// <summary>
    /// True only if the queue gives the probe its turn inside Enqueue, as no step is run in
    /// between. A notice that still holds the turn makes this false.
    /// </summary>
    private static bool IsQueueIdle()
    {
        var probe = new Probe();
        Scenes.Find<UiQueue>()!.Enqueue(probe);
        return probe.HadItsTurn;
    }

    private sealed class Probe : IQueueable
    {
        public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

        public bool HadItsTurn { get; private set; }

        public void PerformQueuedAction()
        {
            HadItsTurn = true;
            // Raising the event hands the turn back at once, so that asking does not block the
            // queue for later notices.
            OnQueueableFinishedEvent?.Invoke(this);
        }
    }
}
