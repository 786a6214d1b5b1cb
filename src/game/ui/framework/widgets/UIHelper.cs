using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Places widgets over points of the scene.</summary>
public static class UIHelper
{
    /// <summary>Once found it is kept, so it is also there while a screen has switched it off.</summary>
    public static Camera? MainCamera
    {
        get
        {
            Cache cache = AppLocal<Cache>.Value;
            if (cache.MainCamera.IsAlive()) return cache.MainCamera;
            return cache.MainCamera = Camera.Main
                ?? Scenes.FindAll<Camera>().Find(camera => camera.SceneObject.Tag == Camera.MainTag);
        }
    }

    /// <summary>The position on the canvas that covers a point of the scene.</summary>
    /// <param name="depth">How far behind the canvas's plane it lies; only models among the widgets care.</param>
    public static Vector3 WorldPositionToUIPosition(Vector3 worldPosition, Canvas canvas, float depth)
    {
        if (MainCamera is { } camera) return canvas.ViewportToWorld(camera.WorldToViewport(worldPosition).XY) with { Z = depth };

        Log.Warning("Tried to get UI position while no camera was available!");
        return Vector3.Zero;
    }

    private sealed class Cache
    {
        public Camera? MainCamera { get; set; }
    }
}
