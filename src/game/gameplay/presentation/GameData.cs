using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Gameplay.Presentation;

/// <summary>The selected ship. The choice itself lives in the player's record.</summary>
public sealed class GameData
{
    private ServiceReference<ConfigService> configService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameThemeService> gameThemeService;

    public PlayerShipConfig SelectedPlayerShip => configService.Reference.Config.PlayerShipsConfig
        .GetPlayerShipConfig(playerSaveDataService.Reference.PlayerSaveData.SelectedPlayerShip)!;

    /// <summary>Also switches to the ship's theme. The caller saves.</summary>
    public void SetSelectedPlayerShip(PlayerShipType playerShipType)
    {
        playerSaveDataService.Reference.PlayerSaveData.SelectedPlayerShip = playerShipType;
        gameThemeService.Reference.ChangeGameThemeTo(SelectedPlayerShip.GameTheme);
    }
}
