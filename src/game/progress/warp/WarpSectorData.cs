namespace Zyrona.Game.Progress.Warp;

/// <summary>The stored state of one sector of the map.</summary>
public sealed class WarpSectorData
{
    public WarpSector.State State { get; set; }
}
