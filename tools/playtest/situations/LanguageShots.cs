/*
 * Goes through the game's screens once per language by borrowing the steps of the other lists.
 * Tour first plays a new player's start, then carries one veteran's game through the menus, the
 * services and a run, restarts it for the news after an update, and ends with occasions that each
 * need a game of their own. Borrow gives access to another list's steps under a name for its
 * pictures. Because one game passes through many steps, each group depends on the screen where the
 * last one stopped, and BackHome is the bridge between them.
 */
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

    private static TestHost Speaking(string language, TestHost host)
    {
        // Changes the host it was given and returns that same host; the rest of the device's
        // settings are kept.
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
        // Goes back one layer at a time and stops once the settings button can be clicked, so a
        // game already in the menu gets no press at all. After four presses it leaves the rest to
        // the wait below.
        for (int presses = 0; presses < 4 && !game.CanClick("SettingsButton"); presses++)
        {
            game.Back();
            game.Run(1);
        }

        return game.RunUntilClickable("SettingsButton");
    }

    private void Tour(string language)
    {
        Play(TestGame.Start(Speaking(language, new())), FirstStart);

        // Begun in another language, so that any text that misses the change stands out.
        TestGame game = TestGame.InMenu(Veteran, Speaking(language == "english" ? "german" : "english", new()));
        // The language is changed through the settings themselves, not the device, so the switch
        // at run time is tested too.
        game.OpenSettings().Click("SettingsLanguage").Click(language).RunUntilScreen(ScreenReference.SCREEN_MENU);
        Menus(game);
        Services(game);
        Runs(game);

        // The earliest possible date makes the news due again. Both changes to the record have to
        // come before Restart, since the popups are shown to the restarted game.
        game.Record.LastNewUpdateShownDate = DateTime.MinValue;
        MenuShots.AwaitNewShip(game.Record);
        Play(game.Restart(), AfterAnUpdate);
        Occasions(language);
    }

    /// <summary>What needs a record or a calendar of its own.</summary>
    private void Occasions(string language)
    {
        Play(InMenu(Veteran), Borrow<MenuShots>("ship-credits").ShipCredits);
        Play(InMenu(record => record.SetMission("kill_bees", progress: 150)), Borrow<MissionShots>("mission-done").Completed);
        Play(InMenu(MapShots.Explorer), Borrow<MapShots>("route").WholeRoute);
        Play(InMenu(tutorialsDone: false), Borrow<MapShots>("tutorial").WarpTutorial);
        Play(InMenu(record => record.CompleteTutorial(TutorialType.WarpSectorTutorial), tutorialsDone: false),
            Borrow<MapShots>("tutorial-credits").CreditsTutorial);
        Play(InMenu(record => record.Coins.ResetAmount()), Borrow<GameOverShots>("empty-handed").EmptyHanded);
        Play(InMenu(), Borrow<ServiceShots>("friends").Friends);
        Play(TestGame.InMenu(host: Speaking(language, ShopSteps.InWinter())), Borrow<ShopShots>("winter").Winter);

        // Unlike the long tour, these games speak the wanted language from their first moment.
        TestGame InMenu(Action<PlayerSaveData>? arrange = null, bool tutorialsDone = true) =>
            TestGame.InMenu(arrange, Speaking(language, new()), tutorialsDone);
    }

    private void FirstStart(TestGame game)
    {
        Borrow<MenuShots>("consent").Consent(game);
        game.Click("AcceptButton").RunUntilClickable("PlayButton");
        Borrow<MenuShots>("first-play").FirstPlay(game);
        // FirstPlay leaves the quit popup open, and it has to be closed before the run can start.
        game.Click("QuitPopup/ContinueButton").Run(1);
        Borrow<GameOverShots>("first-run").FirstRun(game);
    }

    private void Menus(TestGame game)
    {
        // The game has just arrived in the menu, so only the steps after this one need BackHome.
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
        // ThreeShips, further down, relies on these ships and this score. On its own it gets them
        // from its public overload, which is not used here.
        GameOverShots.OwnThreeShips(game.Record);
        Borrow<MapShots>("map").FirstSectors(BackHome(game));
        // FirstSectors ends by launching from the map, so this waits for that run instead of
        // starting another.
        game.RunUntilScreen(ScreenReference.SCREEN_INGAME);
        Borrow<HudShots>("hud").FirstMoments(game);
        Borrow<HudShots>("hud-messages").Messages(HudShots.Fight(game));
        Borrow<HudShots>("pause").Pause(game);
        // Answers the quit question that Pause leaves open, which ends the run and leads back to
        // the menu.
        game.Click("Alert/Grey").RunUntilClickable("SettingsButton");
        Borrow<GameOverShots>("game-over").ThreeShips(game);
        game.Click("MenuButton").RunUntilScreen(ScreenReference.SCREEN_MENU);
    }

    private void AfterAnUpdate(TestGame game)
    {
        Borrow<MenuShots>("whats-new").Popup(game);
        // The two popups are queued: closing the news brings up the new ship.
        game.Back();
        Borrow<MenuShots>("new-ship").Popup(game);
        Borrow<HudShots>("alert").Alerts(BackHome(game));
        // Alerts ends with this overlay still showing.
        game.Click("OverlayPopupOKButton");
        Borrow<MenuShots>("restore").CloudRestore(BackHome(game));
    }
}
