using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>An open sector's button: a yellow "Play" in the first sector, and elsewhere a blue "Warp" with its price.</summary>
internal sealed class StartButton : WarpOptionColorButton
{
    [Authored] internal SceneObject playFace = null!;
    [Authored] internal SceneObject warpFace = null!;
    [Authored] internal Label capsulePrice = null!;

    private ServiceReference<WarpSectorService> warpSectors;

    public override void Setup(int sectorNumber)
    {
        bool first = sectorNumber == 1;
        playFace.SetActive(first);
        warpFace.SetActive(!first);
        ChangeColor(first ? ButtonColor.Yellow : ButtonColor.Blue);
        int price = warpSectors.Reference.GetWarpSector(sectorNumber - 1).WarpCapsulesRequiredToWarp;
        capsulePrice.Text = price.ToString(CultureInfo.InvariantCulture);
    }
}
