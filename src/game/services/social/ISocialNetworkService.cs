using static Zyrona.Game.Services.Social.SocialNetworkService;

namespace Zyrona.Game.Services.Social;

/// <summary>The player's profile, friends and friends' scores on a social network.</summary>
public interface ISocialNetworkService
{
    event VoidDelegate? OnLoginSuccessEvent;
    event ErrorDelegate? OnLoginFailEvent;
    event VoidDelegate? OnLogoutEvent;
    event VoidDelegate? OnLoginWithPublishPermissionsSuccessEvent;
    event ErrorDelegate? OnLoginWithPublishPermissionsFailEvent;
    event SocialUserDelegate? OnLocalUserLoadedSuccessEvent;
    event ErrorDelegate? OnLocalUserLoadFailEvent;
    event SocialUsersDelegate? OnFriendsLoadedSuccessEvent;
    event ErrorDelegate? OnFriendsLoadFailEvent;
    event SocialUsersDelegate? OnScoresLoadedSuccessEvent;
    event ErrorDelegate? OnScoresLoadFailEvent;
    event VoidDelegate? OnScoreSubmitSuccessEvent;
    event ErrorDelegate? OnScoreSubmitFailEvent;

    /// <summary>Null from a logout until the profile is loaded again.</summary>
    SocialUser? CachedLocalUser { get; }

    List<SocialUser> CachedFriends { get; }

    /// <summary>The friends and the player, best score first.</summary>
    List<SocialUser> CachedLeaderboard { get; }

    void Login();

    void LoginWithPublishPermissions();

    void LoadFriends();

    void ClearScoreData();

    void SubmitHighscore(long score);

    void Logout();

    bool IsLoggedIn();

    bool HasPublishPermissions();

    void LoadMyInfo();

    void LoadScores();
}
