/*
 * Covers the social network service: login, leaderboard, friends, profile pictures and the notice
 * for beating a friend during a run. LogIn builds the service inside a running game and waits for
 * the answer. Requests finish after some steps, so cached lists are read after time has passed.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Services.Social;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework.Alerts;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services.Social;

public sealed class SocialTests
{
    [Fact]
    public void The_higher_of_the_personal_best_and_the_networks_score_wins()
    {
        using TestGame game = Online();
        // Set before the login, so that the personal best has to reach the network: it appears
        // third in the leaderboard.
        game.Record.PlayerUserData.Score = 5000;
        SocialNetworkService network = LogIn(game);
        Assert.Equal([86500, 24000, 5000, 1500, 0], network.CachedLeaderboard.Select(user => user.Score));

        network.SubmitHighscore(6000);
        // A lower score after a higher one must change nothing, so 6000 remains.
        network.SubmitHighscore(10);
        network.LoadFriends();
        network.LoadScores();
        game.Step(2);
        Assert.Equal((6000, 4), (game.Record.PlayerUserData.Score, network.CachedFriends.Count));

        network.Logout();
        // Once logged out, a submitted score is refused with a status text and the cached
        // leaderboard is empty.
        network.SubmitHighscore(7000);
        Assert.Equal("Not logged in", network.Status);
        Assert.Empty(network.CachedLeaderboard);
    }

    [Fact]
    public void A_refused_login_is_explained()
    {
        using TestGame game = Online(HostWith("signInFailure"));

        Assert.False(LogIn(game).IsLoggedIn());
        Assert.True(Service<AlertService>().IsDisplaying);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "Cannot fetch file addresses.")]
    [InlineData("sample-friend:../../text/english", "Not found.")]
    [InlineData("art/pilots/ilo.png", "The address is not valid.")]
    public void A_picture_address_from_a_peer_never_reads_a_local_file(string address, string error)
    {
        using TestGame game = Online();
        // The result is ignored; the lookup is made for its own effect, ahead of the picture
        // request.
        Service<ISocialKit>();
        List<Picture?> answers = [];

        new SocialUser { PictureUrl = address }.GetUserProfilePicture(answers.Add);
        game.Step(3);

        // The caller gets exactly one answer, null, so code waiting for a picture isn't left
        // hanging.
        Assert.Equal([null], answers);
        game.ExpectWarning(error);
    }

    [Fact]
    public void A_friend_is_beaten_by_one_point_more_and_a_jump_past_several_counts_once()
    {
        using TestGame game = Online();
        SocialNetworkService network = LogIn(game);
        FriendsInteractionController friends = Scenes.Find<FriendsInteractionController>()!;
        List<string> beaten = [];
        friends.OnFriendScoreBeatenEvent += friend => beaten.Add(friend.Id);
        friends.RefreshLeaderboard();
        friends.OnScoresLoadedSuccess(network.CachedFriends);
        game.StartRun();
        var score = Service<ScoreController>();

        // This equals a friend's score, and a tie doesn't count as beating.
        score.AddGroupScore(1500, default);
        Assert.Empty(beaten);
        // The total goes to 1501, 101501 and 101502. The first passes 1500, the second passes
        // 24000 and 86500 in one jump but counts once, and the third passes nobody, which makes
        // two.
        foreach (int points in new[] { 1, 100_000, 1 }) score.AddGroupScore(points, default);
        game.Run(1.5f);

        Assert.Equal(["ilo", "marun"], beaten);
        Assert.Equal(2, Service<AchievementsController>().AchievementData.FriendsScoreBeaten);
        Assert.Contains("ILO", game.Find("FriendBeatenLine2Text").Get<Label>().Text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Returns the service whether or not the login succeeded, so a caller that cares must ask
    /// IsLoggedIn. The steps before Login let the new component start, and the second after it lets
    /// the answer arrive.
    /// </summary>
    private static SocialNetworkService LogIn(TestGame game)
    {
        SocialNetworkService network = SceneObject.Create("Social").Add<ZyronaSocialNetworkService>();
        game.Step(2);
        network.Login();
        game.Run(1);
        return network;
    }
}
