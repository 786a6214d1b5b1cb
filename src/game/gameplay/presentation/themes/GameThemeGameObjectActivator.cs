/*
 * Waits for the theme service to exist, applies its current theme once, and then follows its
 * change event. The first step is needed because the service raises no event for the theme it
 * starts with.
 */
namespace Zyrona.Game.Gameplay.Presentation.Themes;

/// <summary>Keeps objects switched on exactly while one theme is in force.</summary>
public sealed class GameThemeGameObjectActivator : Component
{
    [Authored] internal GameTheme gameTheme;
    [Authored] internal SceneObject[] gameObjectsToActivate = [];

    private ServiceReference<GameThemeService> gameThemeService;

    protected override void OnCreate() => gameThemeService.WaitForInstance(() =>
    {
        Show(gameThemeService.Reference.GameTheme);
        gameThemeService.Reference.OnGameThemeChangedEvent += OnGameThemeChanged;
    });

    /// <summary>
    /// The cached reference is used so that a service that was never reached is skipped.
    /// </summary>
    protected override void OnDestroy() => gameThemeService.CachedReference?.OnGameThemeChangedEvent -= OnGameThemeChanged;

    private void OnGameThemeChanged(GameTheme newGameTheme, GameTheme oldGameTheme) => Show(newGameTheme);

    private void Show(GameTheme current)
    {
        foreach (SceneObject item in gameObjectsToActivate) item.SetActive(current == gameTheme);
    }
}
