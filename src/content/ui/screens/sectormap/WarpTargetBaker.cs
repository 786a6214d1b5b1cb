using Zyrona.Content.Skies;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>Has a sector's sky baked once its card has stayed in view for a moment, as the player may warp there.</summary>
internal sealed class WarpTargetBaker : Component
{
    private const float PatienceSeconds = 0.25f;

    [Authored] internal int sector;

    private ServiceReference<WarpSectorService> warpSectors;
    private ServiceReference<GameThemeService> themes;
    private float secondsInView;
    private AnchoredRect? card;

    // The card stands above the stop that carries this.
    private AnchoredRect Card =>
        (card ??= SceneObject.FindInChildren<WarpOptionsDisplay>()?.SceneObject.Rect) ?? SceneObject.Rect;

    protected override void OnEnable() => secondsInView = 0;

    protected override void Update()
    {
        float before = secondsInView;
        float height = Canvases.ScreenRect(Card).Center.Y / View.Height;
        secondsInView = height is > 0.1f and < 0.85f ? before + Time.RealDelta : 0;
        if (before >= PatienceSeconds || secondsInView < PatienceSeconds || sector > warpSectors.Reference.GetReachedSector())
        {
            return;
        }

        Galaxies.Of(themes.Reference.GameTheme)[sector].Sky.PrepareFirst();
    }
}
