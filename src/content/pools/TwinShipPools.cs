/*
 * Derives the pool from the configured ships, one entry with a single preloaded captive for each,
 * so a newly configured ship needs no line here.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.Gameplay.Ships;
using Zyrona.Game.Core.Pooling;

namespace Zyrona.Content.Pools;

/// <summary>The captive form of every ship.</summary>
internal static class TwinShipPools
{
    public static TwinShipPoolController Controller() => new()
    {
        data = GameConfig.Root.PlayerShipsConfig.PlayerShipConfigs
            .ConvertAll(ship => new TwinShipPoolData(ship.PlayerShipType, Captives.Of(ship), PreloadAmount: 1)),
    };
}
