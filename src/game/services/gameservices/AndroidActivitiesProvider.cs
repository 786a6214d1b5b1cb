/*
 * Signs in through the kit on construction, then hands it reports and requests for its two
 * screens. Every sign-in answer ends in one handler, which clears the busy flag, runs the
 * callbacks gathered so far and raises the base class's event. Reports need a player who is
 * already signed in, while the screens ask for a sign-in first.
 */
using Zyrona.Game.Debug;

namespace Zyrona.Game.Services.GameServices;

/// <summary>The provider for platforms with a games service. It starts to sign in as soon as it is made.</summary>
[TweakableClass(TitleProperty = nameof(GameActivitiesProvider))]
public sealed class AndroidActivitiesProvider : GameActivitiesProvider
{
    private readonly IGamesKit kit = ServiceLocator.Get<IGamesKit>();
    private Action<bool>? afterLoginCallback;

    public AndroidActivitiesProvider()
    {
        kit.Start(withSavedGames: true, logsVerbosely: true);
        Authenticate();
    }

    public override string LeaderboardID => ServiceKeys.Current.LeaderboardId;

    public override bool IsLoggedIn => kit.IsSignedIn;

    public override void Authenticate()
    {
        IsAuthenticating = true;
        kit.SignIn(OnSignInAnswered);
    }

    public override void Authenticate(Action<bool>? callbAction)
    {
        // Added rather than assigned, so callers who ask while a sign-in is still pending are told
        // together by the first answer.
        afterLoginCallback += callbAction;
        Authenticate();
    }

    public override void ShowLeaderboards() => OnceSignedIn(kit.ShowLeaderboard);

    public override void ShowAchievements() => OnceSignedIn(kit.ShowAchievements);

    public override void ReportAchievementProgress(string? achievementID, double progress, Action<bool>? callback)
    {
        if (IsLoggedIn && !string.IsNullOrEmpty(achievementID)) kit.ReportProgress(achievementID, progress, callback);
    }

    public override void SubmitScore(long score, Action<bool>? callback)
    {
        if (IsLoggedIn) kit.ReportScore(score, LeaderboardID, callback);
    }

    private void OnceSignedIn(Action show)
    {
        if (IsLoggedIn)
        {
            show();
            return;
        }

        // A refused sign-in drops the request, and the screen stays closed.
        Authenticate(success =>
        {
            if (success) OnceSignedIn(show);
        });
    }

    private void OnSignInAnswered(bool valid)
    {
        IsAuthenticating = false;
        afterLoginCallback?.Invoke(valid);
        // Each callback hears one answer, while subscribers to the event hear all of them.
        afterLoginCallback = null;
        DispatchOnAuthenticatedEvent(valid);
    }
}
