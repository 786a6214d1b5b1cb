/*
 * Takes its first theme from the ship selected when it is built; later changes go through
 * ChangeGameThemeTo, which stores the theme before raising the event, so handlers that read
 * GameTheme see the new one.
 */
namespace Zyrona.Game.Gameplay.Presentation;

/// <summary>The theme in force, which is always that of the selected ship.</summary>
public sealed class GameThemeService
{
    private ServiceReference<GameDataController> gameDataController;

    public GameThemeService() => ChangeGameThemeTo(gameDataController.Reference.GameData.SelectedPlayerShip.GameTheme);

    public delegate void GameThemeChangedDelegate(GameTheme newGameTheme, GameTheme oldGameTheme);

    public event GameThemeChangedDelegate? OnGameThemeChangedEvent;

    public GameTheme GameTheme { get; private set; }

    internal void ChangeGameThemeTo(GameTheme theme)
    {
        GameTheme old = GameTheme;
        // Asking for the theme already in force raises no event.
        if (theme == old) return;

        GameTheme = theme;
        OnGameThemeChangedEvent?.Invoke(theme, old);
    }
}
