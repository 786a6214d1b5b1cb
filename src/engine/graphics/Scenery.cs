using System.Runtime.InteropServices;
using Zyrona.Engine.Graphics.Skies;

namespace Zyrona.Engine.Graphics;

/// <summary>Everything in the running application that looks or can be looked at. A host draws from it.</summary>
public sealed class Scenery
{
    private readonly List<Renderer> renderers = [];
    private readonly List<(Camera Camera, Viewpoint Viewpoint)> views = [];

    public static Scenery Current => AppLocal<Scenery>.Value;

    /// <summary>The enabled cameras; in their order of drawing by the time that the frame is drawn.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(CameraList);

    /// <summary>The backdrops that show, those on their way out included.</summary>
    public ReadOnlySpan<Backdrop> Backdrops => CollectionsMarshal.AsSpan(BackdropList);

    /// <summary>Asked for ahead of their use. The host takes each one off the list when it has baked it.</summary>
    public List<BakedTexture> WantedTextures { get; } = [];

    /// <summary>Shaders that will bake something in the course of a run. The host compiles one a frame.</summary>
    public Queue<Shader> WantedShaders { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    internal List<Backdrop> BackdropList { get; } = [];

    /// <summary>Chance for looks alone, so that no change to an effect changes a seeded run.</summary>
    internal Random Chance { get; } = new(App.Current.Host.Seed ^ 0x5EED);

    /// <summary>Fills the list with what the camera sees.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera.Viewpoint);
        foreach (Backdrop backdrop in BackdropList)
        {
            if (camera.SeesLayer(backdrop.SceneObject.Layer)) backdrop.DrawStars(list);
        }

        foreach (Renderer renderer in renderers)
        {
            if (renderer.IsAwake && camera.SeesLayer(renderer.SceneObject.Layer) && !renderer.IsAmongWidgets) list.Add(renderer);
        }

        list.End();
    }

    internal void Add(Renderer renderer)
    {
        if (!renderer.IsListed) renderers.Add(renderer);
        renderer.IsListed = true;
    }

    /// <summary>Moves particles, trails and skies, and then tells listeners what came into view or left it.</summary>
    internal void Prepare()
    {
        SortCameras();
        views.Clear();
        foreach (Camera camera in CameraList) views.Add((camera, camera.Viewpoint));
        BackdropList.RemoveAll(static backdrop => !backdrop.Advance());

        // A listener may enable more renderers; those wait for the next frame.
        int kept = 0, count = renderers.Count;
        for (int i = 0; i < count; i++)
        {
            Renderer renderer = renderers[i];
            if (renderer.IsAwake) renderer.Advance();
            renderer.ReportVisibility(this);
            renderer.IsListed = renderer.IsAwake;
            if (renderer.IsListed) renderers[kept++] = renderer;
        }

        renderers.RemoveRange(kept, count - kept);
    }

    internal bool AnyCameraSees(Renderer renderer)
    {
        Bounds bounds = renderer.Bounds;
        foreach (ref readonly var view in CollectionsMarshal.AsSpan(views))
        {
            if (view.Camera.SeesLayer(renderer.SceneObject.Layer) && view.Viewpoint.Sees(bounds)) return true;
        }

        return false;
    }

    /// <summary>By insertion: there are only a few, and equal ones must keep their order.</summary>
    private void SortCameras()
    {
        for (int i = 1; i < CameraList.Count; i++)
        {
            for (int j = i; j > 0 && CameraList[j - 1].Order > CameraList[j].Order; j--)
            {
                (CameraList[j - 1], CameraList[j]) = (CameraList[j], CameraList[j - 1]);
            }
        }
    }
}
