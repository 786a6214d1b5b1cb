using Zyrona.Game.Core.Registry;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Popups;

namespace Zyrona.Playtest.Situations;

/// <summary>The home menu and what opens around it.</summary>
internal sealed class MenuShots : ShotList
{
    public void Consent()
    {
        using var game = TestGame.Start();
        game.Run(5);
        Snap(game);
    }

    public void FirstPlay()
    {
        using var game = TestGame.NewPlayer();
        game.Run(2);
        Snap(game);
        game.Back();
        game.Run(0.5f);
        Snap(game, "quit");
    }

    public void Home()
    {
        using var game = TestGame.InMenu(record => record.Coins.AddAmount(12_180));
        game.Run(1.6f);
        Snap(game, "banner");
        game.RunUntil(() => !game.IsShown("Banner"));
        Snap(game, "callout");
        game.Run(2);
        Snap(game);
        game.Click("CloudStatusButton").Run(1);
        Snap(game, "cloud-status");
    }

    public void WhatsNew()
    {
        using var game = TestGame.InMenu(record => record.LastNewUpdateShownDate = DateTime.MinValue);
        game.Run(1.5f);
        Snap(game);
    }

    public void NewShip()
    {
        using var game = TestGame.InMenu(record =>
        {
            record.LastNewShipShowDate = DateTime.MinValue;
            AchievementData statistics = ServiceLocator.Get<AchievementsController>().AchievementData;
            while (statistics.GamesPlayed < 5) statistics.NewGameplayStarted();
        });
        game.Run(1.5f);
        Snap(game);
    }

    public void CloudRestore()
    {
        using var game = TestGame.InMenu();
        var screen = (CloudRestoringScreen)game.Service<UIManager>().GetScreenByName(ScreenReference.SCREEN_CLOUD_RESTORING);
        screen.ShowRestoreOptions(CloudSavedData.FromLocalPlayer());
        game.Run(1.5f);
        Snap(game);
    }

    public void ShipCredits()
    {
        using var game = TestGame.InMenu(record => record.Credits.AddAmount(12));
        Scenes.Find<ShipCreditsAlertController>()!.SetIsAllowedToShowTrue();
        game.RunUntilShown(ScreenReference.SCREEN_CREDITS_POPUP).Run(1);
        Snap(game);
    }
}
