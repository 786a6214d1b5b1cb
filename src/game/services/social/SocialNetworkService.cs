/*
 * Drives a social kit through login, profile, friends and scores, and keeps the results in lists
 * that it shares with its callers. OnCreate initializes the kit; a session that is already open
 * and a fresh login both go on through DoAfterLogin, which asks for the profile and the scores.
 * Each request returns at once, and its answer arrives later in an On...Answered method that
 * updates the cache and then raises a success or fail event. Scores are asked for after the
 * friends are known, and their answer rebuilds the leaderboard.
 */
using System.Globalization;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Services.Social;

/// <summary>
/// Logs in to the social network, and merges the player's friends and their scores into a leaderboard. The game does not use it;
/// to do so, put it in the scene and register it as <see cref="ISocialNetworkService"/>.
/// </summary>
public class SocialNetworkService : Component, ISocialNetworkService
{
    /// <summary>
    /// Placeholder 1 serves as both width and height, so LoadMyInfo sends
    /// "/me?fields=id,first_name,picture.width(128).height(128)".
    /// </summary>
    private const string QUERY_GET_ME = "/me?fields=id,{0},picture.width({1}).height({1})";
    private const string QUERY_DELETE_SCORE = "/me/scores";
    private const string QUERY_POST_SCORE = "/me/scores?score={0}";
    private const string QUERY_GET_SCORES = "/app/scores/?limit={0}";
    private const string QUERY_GET_FRIENDS = "/me/friends?fields=id,{0},picture.width({1}).height({1})&limit={2}";
    private const string QUERY_PROPERTY_NAME_KEY = "first_name";
    private const int QUERY_PROPERTY_PICTURE_SIZE = 128;
    private const int QUERY_PROPERTY_FRIENDS_LIMIT = 10;
    private const float PublishPromptDelay = 0.5f;

    private static readonly string[] ReadPermissions = ["public_profile", "user_friends", "user_games_activity"];
    private static readonly string[] PublishPermissions = ["publish_actions"];

    private readonly List<SocialUser> friends = [];
    private readonly List<SocialUserScore> scores = [];
    private readonly List<SocialUser> leaderboard = [];
    private ServiceReference<ISocialKit> socialKit;
    private SocialUser? localUser = new();
    /// <summary>
    /// Set by LoadScores when it has to fetch the friends first; the next friends answer takes it,
    /// and asks for the scores if it succeeded.
    /// </summary>
    private bool scoresAwaitFriends;

    public delegate void VoidDelegate();

    public delegate void ErrorDelegate(SocialResult result);

    public delegate void SocialUserDelegate(SocialUser user);

    public delegate void SocialUsersDelegate(List<SocialUser> users);

    public event VoidDelegate? OnLoginSuccessEvent;
    public event ErrorDelegate? OnLoginFailEvent;
    public event VoidDelegate? OnLogoutEvent;
    public event VoidDelegate? OnLoginWithPublishPermissionsSuccessEvent;
    public event ErrorDelegate? OnLoginWithPublishPermissionsFailEvent;
    public event SocialUserDelegate? OnLocalUserLoadedSuccessEvent;
    public event ErrorDelegate? OnLocalUserLoadFailEvent;
    public event SocialUsersDelegate? OnFriendsLoadedSuccessEvent;
    public event ErrorDelegate? OnFriendsLoadFailEvent;
    public event SocialUsersDelegate? OnScoresLoadedSuccessEvent;
    public event ErrorDelegate? OnScoresLoadFailEvent;
    public event VoidDelegate? OnScoreSubmitSuccessEvent;
    public event ErrorDelegate? OnScoreSubmitFailEvent;

    public virtual SocialUser? CachedLocalUser => localUser;

    public virtual List<SocialUser> CachedFriends => friends;

    public virtual List<SocialUser> CachedLeaderboard => leaderboard;

    public IReadOnlyList<SocialUserScore> Scores => scores;

    public string Status =>
        !IsServiceReady ? "Not initialized" : IsLoggedIn() ? $"Logged in as {localUser?.Name}" : "Not logged in";

    public string AppId => Kit.AppId;

    public bool IsServiceReady => Kit.IsInitialized;

    private ISocialKit Kit => socialKit.Reference;

    public virtual bool IsLoggedIn() => Kit.IsInitialized && Kit.IsLoggedIn;

    /// <summary>
    /// Needs a login and every permission in PublishPermissions, not just one of them.
    /// </summary>
    public virtual bool HasPublishPermissions() => IsLoggedIn() && PublishPermissions.All(Kit.GrantedPermissions.Contains);

    public virtual void Login() => Kit.LogIn(ReadPermissions, result =>
    {
        // Failed also covers a cancelled login, so that ends in the failure alert and event as
        // well.
        if (result.Failed) OnLoginFailed(result);
        else DoAfterLogin(loginOnApplicationResume: false);
    });

    public virtual void LoginWithPublishPermissions() => Kit.LogIn(PublishPermissions, result =>
    {
        if (result.Failed) OnLoginWithPublishPermissionsFailEvent?.Invoke(result);
        else OnLoginWithPublishPermissionsSuccessEvent?.Invoke();
    });

    /// <summary>
    /// Empties the shared lists in place, so whoever holds CachedFriends or CachedLeaderboard sees
    /// them go empty. The event comes last, when listeners can no longer read the old user's data.
    /// </summary>
    public virtual void Logout()
    {
        Kit.LogOut();
        friends.Clear();
        scores.Clear();
        leaderboard.Clear();
        localUser = null;
        OnLogoutEvent?.Invoke();
    }

    public virtual void LoadMyInfo() =>
        Kit.Query(Format(QUERY_GET_ME, QUERY_PROPERTY_NAME_KEY, QUERY_PROPERTY_PICTURE_SIZE), GraphMethod.Get, OnMyInfoAnswered);

    public virtual void LoadFriends() => Kit.Query(
        Format(QUERY_GET_FRIENDS, QUERY_PROPERTY_NAME_KEY, QUERY_PROPERTY_PICTURE_SIZE, QUERY_PROPERTY_FRIENDS_LIMIT),
        GraphMethod.Get,
        OnFriendsAnswered);

    public virtual void LoadScores()
    {
        if (!IsLoggedIn()) return;

        // Friends already in the cache are not fetched again. Without them the scores wait for
        // OnFriendsAnswered, which goes on to ask for them even if the answer names nobody.
        if (friends.Count > 0)
        {
            QueryScores();
            return;
        }

        scoresAwaitFriends = true;
        LoadFriends();
    }

    public virtual void SubmitHighscore(long score)
    {
        // Drops a score below the cached one, but lets an equal one through: with 500 cached, 499
        // is dropped and 500 is sent. After a logout localUser is null, which makes this
        // comparison false.
        if (!HasPublishPermissions() || score < localUser?.Score) return;

        Kit.Query(Format(QUERY_POST_SCORE, score), GraphMethod.Post, result =>
        {
            if (result.Failed) OnScoreSubmitFailEvent?.Invoke(result);
            else OnScoreSubmitSuccessEvent?.Invoke();
        });
    }

    public virtual void ClearScoreData()
    {
        // Nobody listens for the answer, and the cached scores and leaderboard stay as they are.
        if (HasPublishPermissions()) Kit.Query(QUERY_DELETE_SCORE, GraphMethod.Delete, answer: null);
    }

    protected override void OnCreate() => Kit.Initialize(() => SocialNetworkInitialized(loginOnApplicationResume: false));

    protected virtual void SocialNetworkInitialized(bool loginOnApplicationResume)
    {
        Kit.ActivateApp();
        if (Kit.IsLoggedIn) DoAfterLogin(loginOnApplicationResume);
    }

    protected virtual void DoAfterLogin(bool loginOnApplicationResume)
    {
        LoadMyInfo();
        LoadScores();
        // Raised before the profile and scores have arrived, since the kit answers in a later
        // frame. Listeners that need them should wait for the loaded events.
        OnLoginSuccessEvent?.Invoke();
        // Permissions already granted are announced at once. Otherwise the player is asked for
        // them after half a second, unless the caller passes true.
        if (HasPublishPermissions()) OnLoginWithPublishPermissionsSuccessEvent?.Invoke();
        else if (!loginOnApplicationResume) Routine.WaitForSeconds(this, PublishPromptDelay, LoginWithPublishPermissions);
    }

    /// <summary>
    /// Runs after each successful scores answer. An override that changes score rows must do so
    /// before it calls this, because the rows are copied into the users and sorted here.
    /// </summary>
    protected virtual void GenerateLeaderboard()
    {
        leaderboard.Clear();
        leaderboard.AddRange(friends);
        if (localUser is not null) leaderboard.Add(localUser);
        // Must precede the sort, which compares these values. A user without a row gets 0, so a
        // score from an earlier leaderboard does not linger.
        foreach (SocialUser user in leaderboard) user.Score = GetScoreForID(user.Id);
        // Comparing second with first puts the best on top: 300, 0 and 500 become 500, 300 and 0.
        // The order of equal scores is not guaranteed.
        leaderboard.Sort((first, second) => second.Score.CompareTo(first.Score));
    }

    /// <summary>
    /// Gives 0 for an id without a row, which the caller cannot tell from a real score of 0.
    /// </summary>
    protected long GetScoreForID(string id) => scores.Find(row => row.Id == id)?.Score ?? 0;

    /// <summary>
    /// Changes an existing row only; it adds none for an unknown id.
    /// </summary>
    protected void SetScoreForID(string id, long score) => scores.Find(row => row.Id == id)?.Score = score;

    /// <summary>
    /// The invariant culture keeps the player's regional settings out of the numbers in a query.
    /// </summary>
    private static string Format(string query, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, query, values);

    private void QueryScores() =>
        Kit.Query(Format(QUERY_GET_SCORES, QUERY_PROPERTY_FRIENDS_LIMIT), GraphMethod.Get, OnScoresAnswered);

    private void OnLoginFailed(SocialResult result)
    {
        AlertService.ButtonConfig ok = new(
            AlertService.ButtonType.Blue, "AlertPopupOkButton".Localize(), null, DefaultCloseAction: true, HideInstant: true);
        AlertService.Show(
            "FacebookLoginFailedAlertTitle".Localize(), "FacebookLoginFailedAlertText".Localize(), [ok]);
        OnLoginFailEvent?.Invoke(result);
    }

    private void OnMyInfoAnswered(SocialResult result)
    {
        if (result.Failed)
        {
            OnLocalUserLoadFailEvent?.Invoke(result);
            return;
        }

        // This is a new object whose Score is 0 until the next GenerateLeaderboard fills it in.
        localUser = GraphAnswers.ToUser(GraphAnswers.Parse(result), QUERY_PROPERTY_NAME_KEY);
        OnLocalUserLoadedSuccessEvent?.Invoke(localUser);
    }

    private void OnFriendsAnswered(SocialResult result)
    {
        bool wantsScores = scoresAwaitFriends;
        // Reset before the failure check, so a failed answer does not leave a scores request
        // waiting for some later friends answer.
        scoresAwaitFriends = false;
        if (result.Failed)
        {
            OnFriendsLoadFailEvent?.Invoke(result);
            return;
        }

        foreach (var entry in GraphAnswers.Entries(result))
        {
            SocialUser friend = GraphAnswers.ToUser(entry, QUERY_PROPERTY_NAME_KEY);
            // Entries without an id are skipped, and a friend already known keeps the existing
            // object, so loading twice adds no duplicates.
            if (friend.Id.Length > 0 && !friends.Exists(known => known.Id == friend.Id)) friends.Add(friend);
        }

        OnFriendsLoadedSuccessEvent?.Invoke(friends);
        if (wantsScores) QueryScores();
    }

    private void OnScoresAnswered(SocialResult result)
    {
        // On failure the earlier scores and leaderboard stay in place.
        if (result.Failed)
        {
            OnScoresLoadFailEvent?.Invoke(result);
            return;
        }

        scores.Clear();
        scores.AddRange(GraphAnswers.Entries(result).Select(GraphAnswers.ToScore));
        GenerateLeaderboard();
        OnScoresLoadedSuccessEvent?.Invoke(leaderboard);
    }
}
