/*
 * Takes its first theme from the selected ship, so GameDataController must be available before
 * this is constructed; later themes come through ChangeGameThemeTo.
 */
using Zyrona.Game.Core.Registry;

namespace Zyrona.Game.Gameplay.Presentation.Themes;

public delegate void GameThemeChangedDelegate(GameTheme newGameTheme, GameTheme oldGameTheme);

/// <summary>The theme in force, which is that of the selected ship.</summary>
public sealed class GameThemeService
{
    public GameThemeService() => GameTheme = ServiceLocator.Get<GameDataController>().GameData.SelectedPlayerShip.GameTheme;

    public event GameThemeChangedDelegate? OnGameThemeChangedEvent;

    public GameTheme GameTheme { get; private set; }

    public void ChangeGameThemeTo(GameTheme gameTheme)
    {
        if (gameTheme == GameTheme) return;
        GameTheme old = GameTheme;
        // Stored before the event is raised, so handlers that read GameTheme get the new value.
        GameTheme = gameTheme;
        OnGameThemeChangedEvent?.Invoke(gameTheme, old);
    }
}
