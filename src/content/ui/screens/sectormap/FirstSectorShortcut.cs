using Zyrona.Content.UI.Kit;
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>Keeps the free start within one click: offers the first sector's button while its card is scrolled away.</summary>
internal sealed class FirstSectorShortcut : Component
{
    [Authored] internal SectorMapContent map = null!;
    [Authored] internal SceneObject footer = null!;

    private Transform FirstStop => map.sectorMapButtonPositions[0];

    public void Play() => FirstStop.SceneObject.FindInChildren<WarpOptionsDisplay>()!.AvailableOption.OnClick();

    // Scrolling is off while a tutorial leads the way.
    protected override void LateUpdate() =>
        footer.SetActive(map.scrollRect.Enabled
            && FirstStop.Position.Y + SectorCard.AboveStop + SectorCard.ButtonHeight < Sizes.Wide);
}
