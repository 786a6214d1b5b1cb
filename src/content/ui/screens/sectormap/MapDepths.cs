using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Engine.Physics;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.UI.Framework.Placement;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>What the map's camera sees behind the canvas: the sky, and rocks and wrecks that lag behind the scrolling.</summary>
internal static class MapDepths
{
    private const float CameraHeight = 200;

    /// <summary>World units to one of the canvas, at which something at height 0 keeps pace with the worlds.</summary>
    private const float UnitsPerCanvasUnit = 231f / 1920;

    public static SceneObject Build(AnchoredRect scrolled, out Camera camera)
    {
        SceneObject drifters = new SceneObject("Drifters").Holding(MapWorlds.All.SelectMany(DriftersAround));
        SceneObject eye = new SceneObject("Eye").At(0, CameraHeight, 0).Turned(pitch: 90);
        eye.With(camera = new() { LayerMask = LayerMask.Of(Layers.SectorMap) });

        // The screen switches the camera's object on and off, so all that it sees hangs below it, turned level again.
        SceneObject level = new SceneObject("Depths").At(0, 0, CameraHeight).Turned(pitch: -90).Holding(drifters);
        return eye.Holding(level)
            .With(new Backdrop(MapWorlds.Sky) { FadeSeconds = 0 })
            .With(new MapParallax { scrolled = scrolled, scenery = drifters.Transform, unitsPerCanvasUnit = UnitsPerCanvasUnit })
            .OnLayer(Layers.SectorMap).Inactive();
    }

    private static IEnumerable<SceneObject> DriftersAround(MapWorld world, int sector) =>
        Enumerable.Range(0, world.DrifterCount).Select(index =>
        {
            // Steps by irrational fractions scatter evenly, and the same in every game.
            int count = sector * 40 + index;
            float across = count * 0.618f % 1 - 0.5f, along = count * 0.755f % 1 - 0.5f, depth = count * 0.57f % 1;
            float middle = (MapRoute.WorldAt(sector).Y - 960) * UnitsPerCanvasUnit;
            Model model = world.Drifters[index % world.Drifters.Count];
            SceneObject drifter = model.ToStillObject()
                .At(across * (140 + depth * 70), -10 - depth * 130, middle + along * 70 + across * 40)
                .Scaled(0.4f + count * 0.41f % 0.6f);
            return model.Surface == Surface.Stone
                ? drifter.With(new RandomRotation(), new RotateInDirection { direction = new(across * 24, 7, along * 24) })
                : drifter.Turned(yaw: 200 + across * 30);
        });
}
