using Zyrona.Engine;

namespace Zyrona.Game.Data.Ships;

/// <summary>The playable ships, in the order in which the shop and the fleet list them.</summary>
public sealed class PlayerShipsConfig : IAsset
{
    [Authored] public List<PlayerShipConfig> PlayerShipConfigs { get; internal set; } = [];

    public PlayerShipConfig? GetPlayerShipConfig(PlayerShipType type)
    {
        foreach (PlayerShipConfig ship in PlayerShipConfigs)
        {
            if (ship.PlayerShipType == type) return ship;
        }

        return null;
    }
}
