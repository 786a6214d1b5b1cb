/*
 * Offers sign-in and hides itself once the provider reports success. OnCreate subscribes for the
 * object's whole life, and OnEnable applies the current login state, which covers a sign-in that
 * happened earlier.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.GameServices;

namespace Zyrona.Game.UI.Screens.Highscores;

/// <summary>In effect the sign-in button: it disappears once the player is signed in.</summary>
public sealed class GameActivitiesLeaderboardButton : Component
{
    [Authored] internal Graphic icon = null!;

    private ServiceReference<GameActivitiesProvider> gameActivitiesService;
    private ServiceReference<RemoteGameAnalytic> gameAnalyticsService;
    private Button button = null!;
    private Graphic image = null!;

    private GameActivitiesProvider Provider => gameActivitiesService.Reference;

    protected override void OnCreate()
    {
        (button, image) = (SceneObject.Get<Button>(), SceneObject.Get<Graphic>());
        button.Clicked.Add(OnClick);
        // Subscribed here and not in OnEnable, because the handler switches its own object off and
        // must still hear a later event to switch it on again.
        Provider.OnAuthenticatedEvent += UpdateButtonVisibility;
    }

    protected override void OnEnable() => UpdateButtonVisibility(Provider.IsLoggedIn);

    protected override void OnDestroy()
    {
        button.Clicked.Clear();
        // The null check skips the unsubscribe when no provider is cached.
        gameActivitiesService.CachedReference?.OnAuthenticatedEvent -= UpdateButtonVisibility;
    }

    private void UpdateButtonVisibility(bool isAuthenticated)
    {
        Log.Info($"Updating button visibility: {isAuthenticated}");
        SceneObject.SetActive(!isAuthenticated);
        image.Enabled = icon.Enabled = !isAuthenticated;
    }

    /// <summary>
    /// The login state is read again at the click, so a player who is already signed in gets the
    /// leaderboards and not another sign-in.
    /// </summary>
    private void OnClick()
    {
        if (Provider.IsLoggedIn)
        {
            gameAnalyticsService.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HIGHSCORE_ACHIEVEMENT);
            Provider.ShowLeaderboards();
        }
        else
        {
            gameAnalyticsService.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HIGHSCORE_GC_GP);
            Provider.Authenticate();
        }
    }
}
