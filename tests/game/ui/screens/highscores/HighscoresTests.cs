/*
 * Follows the highscores screen from the end of a run and from the menu, with the online services
 * set up. The first test carries one score from the run to the personal best and the leaderboard;
 * the second switches the sign-in failure off midway to see the button go.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.Sheets;
using Zyrona.Kits;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.UI.Screens.Highscores;

public sealed class HighscoresTests
{
    [Fact]
    public void From_the_game_over_it_shows_the_new_best_and_closing_it_resets_the_game_once_without_an_ad()
    {
        using TestGame game = Online().StartRun();
        Service<ScoreController>().AddGroupScore(4200, default);
        game.Die().ClickOnceOffered("EndGameButton").ClickOnceOffered("GameOverScreen/HighscoresButton");
        Assert.Equal("4200", game.Find("Highscores/PersonalBest").Get<Label>().Text);
        Assert.False(game.IsShown("LeaderboardButton"));

        game.Click("AchievementsButton").Click("GamesServiceLeaderboardTab");
        Assert.Equal("4200", Assert.Single(Scenes.FindAll<ScoreRow>()).score.Text);
        // The first Back only leaves the leaderboard; the second closes the highscores and must
        // land in the menu state.
        game.Back();
        Assert.True(game.CanClick("AchievementsButton"));
        game.Back();

        Assert.IsType<MenuGameState>(Service<GameStateMachine>().CurrentState);
        Assert.False(game.IsShown("AdCard"));
        game.Click("HighscoresButton").Click("Highscores/HomeButton").StartRun();
    }

    [Fact]
    public void The_sign_in_button_stays_until_a_sign_in_succeeds()
    {
        using TestGame game = Online(HostWith("signInFailure"));

        game.Click("HighscoresButton").Click("LeaderboardButton").Click("AchievementsButton").Step(2);
        Assert.False(game.IsShown("GamesService"));
        KitSettings.Current.SignInFailure = false;
        game.Click("LeaderboardButton").Step(10);

        Assert.False(game.IsShown("LeaderboardButton"));
        // A successful save shows that the late sign-in reached the cloud service too.
        Assert.True(Service<CloudService>().SaveGame());
    }
}
