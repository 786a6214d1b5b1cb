/*
 * Snaps the screens fed by scores, achievements, ads, sharing and friends, by calling the services
 * directly instead of playing until they respond. Most shots begin with Start, which returns a
 * menu that has already run for a second. LogIn adds a social network to the scene and signs in,
 * and the shots that show friends read its cached results afterwards.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.Services.Social;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Screens.Highscores;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Playtest.Situations;

/// <summary>The highscores, the screens of the local kits, and the friend displays, which only this and the tests feed.</summary>
internal sealed class ServiceShots : ShotList
{
    public void Highscores() => Play(Start(), Highscores);

    internal void Highscores(TestGame game)
    {
        // Set before the click, so the highscores screen opens with a score already on record.
        game.Record.PlayerUserData.Score = 48900;
        game.Click("HighscoresButton").Run(1);
        Snap(game);

        HighscoresScreen screen = Scenes.Find<HighscoresScreen>()!;
        screen.OnLoginSuccesEvent();
        // Login has to come before the next lines, which read the leaderboard and the local user
        // from the network's caches.
        SocialNetworkService network = LogIn(game);
        screen.DisplayLeaderboard(network.CachedLeaderboard);
        Scenes.Find<UserDataDisplay>()!.Show(network.CachedLocalUser!);
        Scenes.Find<GenericScorePopUp>()!.ShowScore(48900);
        game.Run(0.5f);
        Snap(game, "friends");
    }

    public void SignedOut()
    {
        using TestGame game = Start(new TestHost().WithSettings("""{ "kits": { "signInFailure": true } }"""));
        game.Click("HighscoresButton").Run(1);
        Snap(game);
    }

    public void GamesService() => Play(Start(), GamesService);

    internal void GamesService(TestGame game)
    {
        var provider = ServiceLocator.Get<GameActivitiesProvider>();
        // The goals at places 0 and 4 are reported as complete, the others at four times their
        // place: place 3 gets 12, place 10 gets 40. The formula stays within 100 up to place 25.
        foreach ((int index, var goal) in ServiceLocator.Get<AchievementsController>().AchievementsBalance.dataArray.Index())
        {
            provider.ReportAchievementProgress(goal.GetPlatformID(), index is 0 or 4 ? 100 : index * 4, null);
        }

        foreach (long score in new[] { 1200, 48900, 22750, 9340, 31020, 15500 })
        {
            // The host's clock moves on 6 h 47 min before each submission, so no two scores carry
            // the same time. The scores are also out of order, with the highest sent second.
            game.Host.Clock.Advance(TimeSpan.FromMinutes(407));
            provider.SubmitScore(score, null);
        }

        game.Run(0.5f);
        Snap(game, "unlocked");
        game.Run(8);
        game.Click("HighscoresButton").Click("AchievementsButton").Run(0.5f);
        Snap(game, "achievements");
        game.Click("GamesServiceLeaderboardTab").Run(0.5f);
        Snap(game, "leaderboard");
    }

    public void Promotion() => Play(Start(), Promotion);

    internal void Promotion(TestGame game)
    {
        var ads = ServiceLocator.Get<ZyronaMediationAdProvider>();
        ads.ShowContinueRewardedVideo();
        game.Run(1.2f);
        Snap(game, "video");
        game.Run(2);
        ads.ShowInterstitial(ZyronaMediationAdProvider.INTERSTITIAL_SETTINGS);
        game.Run(0.5f);
        Snap(game, "interstitial");
        game.Run(3);
        ServiceLocator.Get<CrossPromotionService>().ForceShow();
        game.Run(0.5f);
        Snap(game, "banner");
    }

    public void RestoreChoice()
    {
        // The first game exists only to leave a save behind. Its block disposes it before the
        // second game opens the same folders.
        var other = new TestHost();
        using (TestGame elsewhere = Start(other))
        {
            elsewhere.Record.Coins.AddAmount(12180);
            elsewhere.Record.TotalPlayedTime = TimeSpan.FromMinutes(214);
        }

        // Only the folders pass to the new host. This uses TestGame.Start and not the local Start,
        // so that the game comes up from launch instead of in the menu.
        using var game = TestGame.Start(new() { Folders = other.Folders }, skipSplash: true);
        game.Run(2);
        Snap(game);
    }

    public void Share() => Play(Start(), Share);

    internal void Share(TestGame game)
    {
        ServiceLocator.Get<ISharePlugin>().Share("", "ShareSubjectTitle".Localize(), "QuoraxShare.jpg");
        game.Run(1);
        Snap(game);
    }

    public void Friends() => Play(Start(), Friends);

    internal void Friends(TestGame game)
    {
        // Login and friends' scores are dealt with in the menu, so the rivals are known before the
        // run starts.
        List<SocialUser> friends = LogIn(game).CachedFriends;
        FriendsInteractionController rivals = Scenes.Find<FriendsInteractionController>()!;
        rivals.RefreshLeaderboard();
        rivals.OnScoresLoadedSuccess(friends);
        game.StartRun().Press(new(270, 200));
        game.Run(6);

        ServiceLocator.Get<ScoreController>().AddGroupScore(1600, default);
        // Needs at least two friends, as a shorter list throws on this index. The picture arrives
        // through a callback, and the slide begins only when that is called.
        friends[1].GetUserProfilePicture(picture => Scenes.Find<DisplayRandomFriendImage>()!.SlideIn(picture!, carrier: null));
        game.Run(2);
        Snap(game);
        game.Run(1.7f);
        Snap(game, "burst");
    }

    private static TestGame Start(TestHost? host = null)
    {
        var game = TestGame.InMenu(host: host);
        game.Run(1);
        return game;
    }

    private static SocialNetworkService LogIn(TestGame game)
    {
        // The new component gets two steps before Login is called, and the game then runs a second
        // so that the result can arrive before callers read the caches.
        SocialNetworkService network = SceneObject.Create("Social").Add<ZyronaSocialNetworkService>();
        game.Step(2);
        network.Login();
        game.Run(1);
        return network;
    }
}
