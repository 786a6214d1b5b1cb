using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>Flies the map's camera along with the scrolling, over scenery that stays where it is.</summary>
internal sealed class MapParallax : Component
{
    [Authored] internal AnchoredRect scrolled = null!;
    [Authored] internal Transform scenery = null!;
    [Authored] internal float unitsPerCanvasUnit;

    protected override void LateUpdate()
    {
        Transform.Position = Transform.Position with { Z = -scrolled.AnchoredPosition.Y * unitsPerCanvasUnit };
        scenery.Position = Vector3.Zero;
    }
}
