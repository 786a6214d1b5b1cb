using Zyrona.Game.Progress;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Playtest.Situations;

/// <summary>Every screen, popup and alert in each language, by the steps of the other lists.</summary>
internal sealed class LanguageShots : ShotList
{
    public void English() => Tour("english");

    public void French() => Tour("french");

    public void German() => Tour("german");

    public void Arabic() => Tour("arabic");

    private static TestHost MachineIn(string language)
    {
        var host = new TestHost();
        host.Device = host.Device with { Language = language };
        return host;
    }

    private static void Veteran(PlayerSaveData record)
    {
        UpgradeShots.Halfway(record);
        record.Credits.AddAmount(12);
        record.SetMission("collect_fire_rate", progress: 4);
    }

    private static TestGame BackHome(TestGame game)
    {
        for (int presses = 0; presses < 4 && !game.CanClick("SettingsButton"); presses++)
        {
            game.Back();
            game.Run(1);
        }

        return game.RunUntilClickable("SettingsButton");
    }

    private void Tour(string language)
    {
        Play(TestGame.Start(MachineIn(language)), FirstStart);

        // Begun in another language, so that any text that misses the change stands out.
        TestGame game = TestGame.InMenu(Veteran, MachineIn(language == "english" ? "german" : "english"));
        game.OpenSettings().Click("SettingsLanguage").Click(language).RunUntilScreen(ScreenReference.SCREEN_MENU);
        Menus(game);
        Services(game);
        Runs(game);

        game.Record.SetMission("kill_bees", progress: 150);
        game.Record.LastNewUpdateShownDate = DateTime.MinValue;
        MenuShots.AwaitNewShip(game.Record);
        Play(game.Restart(), NextDay);

        // These need a record or a calendar of their own.
        Play(TestGame.InMenu(Veteran, MachineIn(language)), Borrow<MenuShots>("ship-credits").ShipCredits);
        Play(TestGame.InMenu(host: MachineIn(language), tutorialsDone: false), Borrow<MapShots>("tutorial").WarpTutorial);
        Play(TestGame.InMenu(record => record.CompleteTutorial(TutorialType.WarpSectorTutorial), MachineIn(language), false),
            Borrow<MapShots>("tutorial-credits").CreditsTutorial);
        TestHost winter = ShopSteps.InWinter();
        winter.Device = game.Host.Device with { Language = language };
        Play(TestGame.InMenu(host: winter), Borrow<ShopShots>("winter").Winter);
    }

    private void FirstStart(TestGame game)
    {
        Borrow<MenuShots>("consent").Consent(game);
        game.Click("AcceptButton").RunUntilClickable("PlayButton");
        Borrow<MenuShots>("first-play").FirstPlay(game);
        game.Click("QuitPopup/ContinueButton").Run(1);
        Borrow<GameOverShots>("first-run").FirstRun(game);
    }

    private void Menus(TestGame game)
    {
        Borrow<MenuShots>("home").Home(game);
        Borrow<SettingsShots>("settings").Switches(BackHome(game));
        Borrow<SettingsShots>("choice").Languages(BackHome(game));
        Borrow<SettingsShots>("credits").Credits(BackHome(game));
        Borrow<SettingsShots>("statistics").PilotsLog(BackHome(game));
        Borrow<ShopShots>("shop").NewPlayer(BackHome(game));
        Borrow<ShopShots>("ship").Details(BackHome(game));
        Borrow<UpgradeShots>("upgrades").TimerRunning(BackHome(game));
        Borrow<RewardShots>("chest").FreeChest(BackHome(game));
        Borrow<MissionShots>("mission").Open(BackHome(game));
    }

    private void Services(TestGame game)
    {
        Borrow<ServiceShots>("games").GamesService(BackHome(game));
        Borrow<ServiceShots>("ad").Promotion(BackHome(game));
        Borrow<ServiceShots>("share").Share(BackHome(game));
        Borrow<ServiceShots>("highscores").Highscores(BackHome(game));
    }

    private void Runs(TestGame game)
    {
        GameOverShots.OwnThreeShips(game.Record);
        Borrow<MapShots>("map").FirstSectors(BackHome(game));
        game.RunUntilScreen(ScreenReference.SCREEN_INGAME);
        Borrow<HudShots>("hud").FirstMoments(game);
        Borrow<HudShots>("hud-messages").Messages(HudShots.Fight(game));
        Borrow<HudShots>("pause").Pause(game);
        game.Click("Alert/Grey").RunUntilClickable("SettingsButton");
        Borrow<GameOverShots>("game-over").ThreeShips(game);
        game.Click("MenuButton").RunUntilScreen(ScreenReference.SCREEN_MENU);
    }

    private void NextDay(TestGame game)
    {
        Borrow<MenuShots>("popup-first").Popup(game);
        game.Back();
        Borrow<MenuShots>("popup-second").Popup(game);
        Borrow<MissionShots>("mission-done").Completed(BackHome(game));
        Borrow<HudShots>("alert").Alerts(BackHome(game));
        game.Click("OverlayPopupOKButton");
        Borrow<MenuShots>("restore").CloudRestore(BackHome(game));
    }
}
