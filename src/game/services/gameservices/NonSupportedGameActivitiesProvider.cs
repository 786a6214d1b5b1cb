namespace Zyrona.Game.Services.GameServices;

/// <summary>For a platform without a games service: never signed in, and no callback is ever called.</summary>
public sealed class NonSupportedGameActivitiesProvider : GameActivitiesProvider
{
    public override string LeaderboardID => "";

    public override bool IsLoggedIn => false;

    public override void Authenticate()
    {
    }

    public override void Authenticate(Action<bool>? callbAction)
    {
    }

    public override void ShowLeaderboards()
    {
    }

    public override void ReportAchievementProgress(string? achievementID, double progress, Action<bool>? callback)
    {
    }

    public override void SubmitScore(long score, Action<bool>? callback)
    {
    }

    public override void ShowAchievements()
    {
    }
}
