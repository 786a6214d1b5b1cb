using Zyrona.Engine;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Data.Ships;

/// <summary>Which ship a captive turns out to be, and how long it stays once it is freed.</summary>
public sealed class TwinShipSpawnConfig : IAsset
{
    /// <summary>Indexed by <see cref="GameTheme"/>.</summary>
    [Authored] internal TwinShipSpawnTable[] twinShipSpawnTable = [];

    private ServiceReference<GameThemeService> gameThemeService;

    [Authored] public float SecondsAfterDestroy { get; internal set; } = 6;

    /// <summary>Each theme's ships, repeated by their weight so that a pick is a single draw.</summary>
    public Dictionary<GameTheme, List<PlayerShipType>> PlayerShipTable =>
        field ??= Enum.GetValues<GameTheme>().ToDictionary(theme => theme, theme => twinShipSpawnTable[(int)theme].AvailableShips
            .SelectMany(item => Enumerable.Repeat(item.PlayerShipType, item.Occurrences))
            .ToList());

    public PlayerShipType GetTwinShip()
    {
        List<PlayerShipType> ships = PlayerShipTable[gameThemeService.Reference.GameTheme];
        return ships[Rng.Range(0, ships.Count)];
    }
}

/// <summary>The captives of one theme.</summary>
public sealed class TwinShipSpawnTable
{
    [Authored] public List<TwinShipSpawnItem> AvailableShips = [];
}

/// <summary>A ship and its weight in the draw.</summary>
public sealed class TwinShipSpawnItem
{
    [Authored] public PlayerShipType PlayerShipType;
    [Authored] public int Occurrences;
}
