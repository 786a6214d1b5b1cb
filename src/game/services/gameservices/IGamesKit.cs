namespace Zyrona.Game.Services.GameServices;

/// <summary>The platform's games service: sign-in, achievements and leaderboards. Answers come once, in a later frame.</summary>
public interface IGamesKit
{
    bool IsSignedIn { get; }

    void Start(bool withSavedGames, bool logsVerbosely);

    void SignIn(Action<bool> answer);

    void ShowLeaderboard();

    void ShowAchievements();

    /// <summary>An achievement unlocks at 100 percent, and never goes back.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool>? answer);

    void ReportScore(long score, string leaderboardId, Action<bool>? answer);
}
