/*
 * Tracks the one friend whose score the player has to pass next, and raises
 * OnFriendScoreBeatenEvent when the running total goes above it. RefreshLeaderboard starts a
 * routine that waits until OnScoresLoadedSuccess delivers a list, sorts it and picks the target.
 * After that, a game start and each friend beaten pick again from the same sorted list.
 */
using System.Collections;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;

namespace Zyrona.Game.Services.Social;

/// <summary>
/// Announces each time that the run's score passes a friend's. It has no friends until it is given a leaderboard.
/// </summary>
public sealed class FriendsInteractionController : Component
{
    private const float SecondsBetweenChecks = 0.1f;

    private ServiceReference<StageEventBusService> stageEventBus;
    private ServiceReference<ScoreController> scoreController;
    private List<SocialUser> loadedLeaderboard = [];
    private List<SocialUser> friendsToBeat = [];
    private SocialUser? nextFriendToBeat;
    private int currentPlayerScore;
    private bool scoresLoaded;

    public delegate void FriendBeatenDelegate(SocialUser beatedUserData);

    public event FriendBeatenDelegate? OnFriendScoreBeatenEvent;

    /// <summary>Takes up the next leaderboard that <see cref="OnScoresLoadedSuccess"/> is given.</summary>
    public void RefreshLeaderboard() => Routine.Start(this, WaitForScores());

    /// <summary>Fits <see cref="ISocialNetworkService.OnScoresLoadedSuccessEvent"/>.</summary>
    public void OnScoresLoadedSuccess(List<SocialUser> leaderboard) => (loadedLeaderboard, scoresLoaded) = (leaderboard, true);

    protected override void OnCreate()
    {
        stageEventBus.Reference.OnGameStartEvent += OnGameStart;
        scoreController.Reference.OnScoreChangedEvent += OnScoreChanged;
    }

    protected override void OnDestroy()
    {
        stageEventBus.CachedReference?.OnGameStartEvent -= OnGameStart;
        scoreController.CachedReference?.OnScoreChangedEvent -= OnScoreChanged;
    }

    private IEnumerator WaitForScores()
    {
        // Clearing the flag here means that a leaderboard given earlier does not end the wait;
        // only one given from now on does.
        scoresLoaded = false;
        while (!scoresLoaded) yield return Wait.Seconds(SecondsBetweenChecks);

        // Sorts into a new list, lowest score first, so the caller's list keeps its own order.
        friendsToBeat = [.. loadedLeaderboard.OrderBy(friend => friend.Score)];
        ChooseNextFriend();
    }

    private void OnGameStart()
    {
        // The reset must come before the choice, so that friends beaten in the last run can be
        // chosen again.
        currentPlayerScore = 0;
        ChooseNextFriend();
    }

    private void OnScoreChanged(int total)
    {
        currentPlayerScore = total;
        // An equal score does not count as beaten: a friend at 200 is announced at 201.
        if (nextFriendToBeat is not { } friend || friend.Score >= currentPlayerScore) return;

        OnFriendScoreBeatenEvent?.Invoke(friend);
        ChooseNextFriend();
    }

    private void ChooseNextFriend()
    {
        // The list ascends, so the first match is the nearest friend above: with 100, 200 and 500,
        // a score of 250 gives 500. Null means that nobody is left to beat.
        nextFriendToBeat = friendsToBeat.Find(friend => friend.Score > currentPlayerScore);
        if (nextFriendToBeat is { } next) Log.Info($"Next friend to be beat is {next.Name} with score of {next.Score}");
    }
}
