/*
 * Brings the menu into one state after another and takes a picture of each with Snap. A method
 * without parameters builds the starting game, often with an altered save record, and hands it to
 * Play with the method that runs, clicks and snaps. What a picture catches depends on how long the
 * game has run by then, so a changed duration can change the picture.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Progress;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Popups;

namespace Zyrona.Playtest.Situations;

/// <summary>The home menu and what opens around it.</summary>
internal sealed class MenuShots : ShotList
{
    public void Consent() => Play(TestGame.Start(), Consent);

    internal void Consent(TestGame game)
    {
        game.Run(5);
        Snap(game);
    }

    public void FirstPlay() => Play(TestGame.NewPlayer(), FirstPlay);

    internal void FirstPlay(TestGame game)
    {
        game.Run(2);
        Snap(game);
        game.Back();
        game.Run(0.5f);
        Snap(game, "quit");
    }

    public void Home() => Play(TestGame.InMenu(record => record.Coins.AddAmount(12_180)), Home);

    internal void Home(TestGame game)
    {
        game.Run(1.6f);
        Snap(game, "banner");
        // Waits on the banner itself and not on a fixed time, so the callout is never snapped with
        // the banner still over it.
        game.RunUntil(() => !game.IsShown("Banner"));
        Snap(game, "callout");
        game.Run(2);
        Snap(game);
        game.Click("CloudStatusButton").Run(1);
        Snap(game, "cloud-status");
    }

    /// <summary>
    /// Shares its steps with NewShip; only the change to the record differs between the two.
    /// </summary>
    public void WhatsNew() => Play(TestGame.InMenu(record => record.LastNewUpdateShownDate = DateTime.MinValue), Popup);

    internal static void AwaitNewShip(PlayerSaveData record)
    {
        record.LastNewShipShowDate = DateTime.MinValue;
        // The statistics come from the service locator and not from the record, so the service
        // must be registered when this callback runs. The loop only tops up: a count of 3 gets two
        // more games, a count of 7 stays.
        AchievementData statistics = ServiceLocator.Get<AchievementsController>().AchievementData;
        while (statistics.GamesPlayed < 5) statistics.NewGameplayStarted();
    }

    public void NewShip() => Play(TestGame.InMenu(AwaitNewShip), Popup);

    internal void Popup(TestGame game)
    {
        game.Run(1.5f);
        Snap(game);
    }

    public void CloudRestore() => Play(TestGame.InMenu(), CloudRestore);

    internal void CloudRestore(TestGame game)
    {
        var screen = (CloudRestoringScreen)game.Service<UIManager>().GetScreenByName(ScreenReference.SCREEN_CLOUD_RESTORING);
        screen.ShowRestoreOptions(CloudSavedData.FromLocalPlayer());
        game.Run(1.5f);
        Snap(game);
        game.Click("CloudCard/ChooseButton").Run(2);
        Snap(game, "question");
    }

    public void ShipCredits() => Play(TestGame.InMenu(record => record.Credits.AddAmount(12)), ShipCredits);

    internal void ShipCredits(TestGame game)
    {
        // The alert must already be in the scene, because a null from Find would throw here.
        Scenes.Find<ShipCreditsAlertController>()!.SetIsAllowedToShowTrue();
        game.RunUntilShown(ScreenReference.SCREEN_CREDITS_POPUP).Run(1);
        Snap(game);
    }
}
