using Zyrona.Game.Services.Ads;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Services.GameServices;

/// <summary>Sign-in, leaderboard and achievements. It also starts the ads, once connectivity is known.</summary>
public abstract class GameActivitiesProvider
{
    protected GameActivitiesProvider()
    {
        var checker = ServiceLocator.Get<InternetConnectionChecker>();
        checker.OnInternetStateUpdatedEvent += active => IsInternetConnectionActive = active;
        checker.AddOneOffConnectionStatusCallback(
            _ => ServiceLocator.Get<ZyronaMediationAdProvider>().StartMediationAdProvider(), useCachedStatusIfAvailable: true);
    }

    public delegate void AuthenticatedDelegate(bool success);

    /// <summary>After every attempt to sign in.</summary>
    public event AuthenticatedDelegate? OnAuthenticatedEvent;

    public abstract string LeaderboardID { get; }

    public abstract bool IsLoggedIn { get; }

    public bool IsAuthenticating { get; protected set; }

    protected bool IsInternetConnectionActive { get; private set; }

    public abstract void Authenticate();

    public abstract void Authenticate(Action<bool>? callbAction);

    public abstract void ShowLeaderboards();

    /// <summary>Signed out, the report is dropped and the callback is never called.</summary>
    public abstract void ReportAchievementProgress(string? achievementID, double progress, Action<bool>? callback);

    /// <summary>Signed out, the score is dropped and the callback is never called.</summary>
    public abstract void SubmitScore(long score, Action<bool>? callback);

    public abstract void ShowAchievements();

    protected void DispatchOnAuthenticatedEvent(bool success) => OnAuthenticatedEvent?.Invoke(success);
}
