/*
 * Reads the player ships and completes each by its type, in place, with its template, crest,
 * background and sounds.
 */
using Zyrona.Content.Gameplay.Ships;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Screens.Shop;
using Zyrona.Game.Data.Ships;

namespace Zyrona.Content.Configuration;

/// <summary>Gives the ships of ships.json their templates, pictures and sounds.</summary>
internal static class ShipSetup
{
    public static PlayerShipsConfig Build()
    {
        var config = GameConfig.Read<PlayerShipsConfig>("ships");
        foreach (PlayerShipConfig ship in config.PlayerShipConfigs)
        {
            // One voice holds both clips, but they go out differently: the call for help as an
            // effect of the game, the choice in the menu as an interface sound.
            var voice = Sounds.Ships.Of(ship.PlayerShipType);
            ship.Prefab = ShipTemplates.Of(ship.PlayerShipType);
            ship.Logo = ShipStages.Crest(ship.PlayerShipType);
            ship.ShipSelectBackground = ShipStages.Background(ship.PlayerShipType);
            ship.TwinShipHelpAudio = voice.Help.AsEffect();
            ship.ShipSelectAudio = voice.Select.AsInterface();
        }

        return config;
    }
}
