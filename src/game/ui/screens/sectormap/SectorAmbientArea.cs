using Zyrona.Engine.Physics;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>A stretch of the map with a light of its own, as tall as the box on its object.</summary>
public sealed class SectorAmbientArea : Component
{
    [Authored] public LocalRenderSettings RenderSettings { get; internal set; } = new();

    public float TopPosition => Box.GlobalScaleTopPosition();

    public float BottomPosition => Box.GlobalScaleBottomPosition();

    private BoxTrigger Box => field ??= SceneObject.Get<BoxTrigger>();
}
