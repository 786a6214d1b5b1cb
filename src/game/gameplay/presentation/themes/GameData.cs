using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Gameplay.Presentation.Themes;

/// <summary>The ship that the player has selected. It lives in the record; choosing one also chooses the theme.</summary>
public sealed class GameData
{
    private ServiceReference<ConfigService> configService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameThemeService> gameThemeService;

    /// <summary>The content check makes sure that every ship is configured.</summary>
    public PlayerShipConfig SelectedPlayerShip =>
        configService.Reference.Config.PlayerShipsConfig.GetPlayerShipConfig(Record.SelectedPlayerShip)!;

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    /// <summary>The caller saves.</summary>
    public void SetSelectedPlayerShip(PlayerShipType playerShipType)
    {
        Record.SelectedPlayerShip = playerShipType;
        gameThemeService.Reference.ChangeGameThemeTo(SelectedPlayerShip.GameTheme);
    }
}
