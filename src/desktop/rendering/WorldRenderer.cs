using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Draws what the cameras see: the sky, and over it a layer of models and effects with its bloom. A graphics card paints
/// the layer at twice the size. The processor cannot afford that, and smooths the edges where there are models instead.
/// </summary>
internal sealed class WorldRenderer(GraphicsDevice device, LayerPainter painter) : IDisposable
{
    private static readonly Shader Resolve = new("resolve"), ResolveSmoothly = new("resolve-smooth");

    private readonly DrawList list = new();
    private readonly ScreenCover cover = new();
    private readonly SkyPainter skies = new(device);
    private readonly Bloom bloom = new(device);
    private readonly Surface screenLayer = new(hasDepth: true), beforeEffect = new();
    private readonly Dictionary<(int, int), Surface> targetLayers = [];

    /// <param name="screen">Already cleared.</param>
    public void Draw(Destination screen)
    {
        bool onBlack = true;
        foreach (Camera camera in Scenery.Current.Cameras)
        {
            if (camera.Target is { } target)
            {
                DrawOnTexture(camera, target);
                continue;
            }

            IScreenEffect? effect = camera.SceneObject.Find<IScreenEffect>();
            if (effect is Component { IsAwake: true }) DrawThrough(effect, camera, screen);
            else Draw(camera, screen, screenLayer, onBlack);
            onBlack = false;
        }
    }

    /// <summary>Draws a list that no camera made, so that its shaders are compiled before they are needed.</summary>
    public void Rehearse(DrawList rehearsal, Destination screen) => Draw(rehearsal, null, screen, screenLayer, onBlack: true);

    /// <summary>The layer for a screen of this size. It is free for others once the world has been drawn.</summary>
    public Surface LayerFor(PixelBox screen) =>
        screenLayer.Sized(screen.Width * ScaleFor(screen), screen.Height * ScaleFor(screen));

    public void Dispose()
    {
        foreach (Surface surface in targetLayers.Values.Append(screenLayer).Append(beforeEffect)) surface.Dispose();
        bloom.Dispose();
    }

    private int ScaleFor(PixelBox box) => device.IsSoftware || box.Width > GraphicsDevice.WidestSupersampledView ? 1 : 2;

    private void DrawOnTexture(Camera camera, RenderTexture target)
    {
        if (!targetLayers.TryGetValue((target.Width, target.Height), out Surface? layer))
        {
            targetLayers[(target.Width, target.Height)] = layer = new(hasDepth: true);
        }

        Destination destination = device.Textures.SurfaceOf(target).Destination;
        destination.Bind();
        Gl.Clear();
        Draw(camera, destination, layer, onBlack: true);
    }

    private void DrawThrough(IScreenEffect effect, Camera camera, Destination screen)
    {
        Destination picture = beforeEffect.Sized(screen.Box.Width, screen.Box.Height).Destination;
        picture.Bind();
        Gl.Clear();
        Draw(camera, picture, screenLayer, onBlack: true);

        Material material = effect.PrepareEffect();
        screen.Bind();
        device.Program(material.Shader).Use(material, null, device.Textures).Set(PropertyBlock.MainTexture, beforeEffect.Texture);
        device.Quads.Fill();
    }

    private void Draw(Camera camera, Destination destination, Surface layer, bool onBlack)
    {
        Scenery.Current.Collect(camera, list);
        Draw(list, camera, destination, layer, onBlack);
    }

    private void Draw(DrawList content, Camera? camera, Destination destination, Surface layer, bool onBlack)
    {
        // The sky goes first: a software renderer's workers then paint it while this thread is busy with the models' vertices.
        destination.Bind();
        if (camera is not null) skies.Paint(camera, onBlack);
        if (content.Batches.IsEmpty) return;

        int scale = ScaleFor(destination.Box);
        painter.Paint(content, layer.Sized(destination.Box.Width * scale, destination.Box.Height * scale).Destination, scale);
        Raylib_cs.Texture2D glow = bloom.Of(layer);

        destination.Bind();
        Use(Resolve);
        if (scale > 1)
        {
            device.Quads.Fill();
            return;
        }

        ReadOnlySpan<EffectVertex> tiles = cover.SplitByModels(content, out int clear);
        device.Quads.Upload(tiles);
        device.Quads.Draw(0, clear);
        Use(ResolveSmoothly);
        device.Quads.Draw(clear, tiles.Length - clear);

        void Use(Shader shader) => device.Program(shader).Use()
            .Set("layer", layer.Texture).Set("glow", glow, slot: 1).Set("pixel", new Vector4(layer.Pixel, 0, 0));
    }
}
