/*
 * Switches one button between signing in and showing achievements. OnEnable sets the picture from
 * the login state and, while signed out, waits for the provider's event. A successful sign-in
 * changes the picture and ends the wait.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.GameServices;

namespace Zyrona.Game.UI.Screens.Highscores;

/// <summary>Opens the achievements, or signs in first. Its image tells which.</summary>
public sealed class GameActivitiesAchievementsButton : Component
{
    [Authored] internal Button achievementsButton = null!;
    [Authored] internal ImageView image = null!;
    [Authored] internal Picture? enabledSprite;
    [Authored] internal Picture? disabledSprite;

    private ServiceReference<GameActivitiesProvider> gameActivitiesService;

    private GameActivitiesProvider Provider => gameActivitiesService.Reference;

    protected override void OnEnable()
    {
        achievementsButton.Clicked.Add(OnClick);
        // Disabling leaves this handler attached, so it is removed first: enabling twice while
        // signed out would otherwise add it twice.
        Provider.OnAuthenticatedEvent -= OnAuthenticated;
        if (Provider.IsLoggedIn)
        {
            SetLoggedIn();
            return;
        }

        Provider.OnAuthenticatedEvent += OnAuthenticated;
        image.Picture = disabledSprite ?? image.Picture;
    }

    protected override void OnDisable() => achievementsButton.Clicked.Remove(OnClick);

    private void OnAuthenticated(bool success)
    {
        // A failed attempt keeps the handler, so a later success still updates the picture.
        if (!success) return;
        Provider.OnAuthenticatedEvent -= OnAuthenticated;
        SetLoggedIn();
    }

    private void SetLoggedIn() => image.Picture = enabledSprite ?? image.Picture;

    private void OnClick()
    {
        if (Provider.IsLoggedIn) Provider.ShowAchievements();
        else Provider.Authenticate();
    }
}
