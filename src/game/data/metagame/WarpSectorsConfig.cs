using Zyrona.Engine;

namespace Zyrona.Game.Data.Metagame;

/// <summary>The sectors of the map, in order. The last is the endless one.</summary>
public sealed class WarpSectorsConfig : IAsset
{
    [Authored] internal List<WarpSectorConfig> warpSectors = [];

    public int GetAmountOfWarpSectorConfigs() => warpSectors.Count;

    public WarpSectorConfig GetWarpSectorConfig(int index) => warpSectors[index];
}

/// <summary>What it costs to open a sector, and to start a run there.</summary>
public sealed class WarpSectorConfig
{
    [Authored] public string SectorName { get; internal set; } = "Sector x";
    [Authored] public int CoinsRequiredToBuy { get; internal set; } = 1;
    [Authored] public int WarpCapsulesRequiredToWarp { get; internal set; } = 1;
}
