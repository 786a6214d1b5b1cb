using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>A sector that no run has reached, or whose neighbour below is not open yet.</summary>
public sealed class WarpOptionLocked : WarpOption
{
    public override void Setup(WarpSector sector, int tier, SectorMapContent content)
    {
        base.Setup(sector, tier, content);
        warpOptionButton.SetLocked(true);
    }
}
