using Raylib_cs;
using Zyrona.Desktop.UI;
using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>Draws the running application's frame, letterboxed: what the cameras see, and then the canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device = new();
    private readonly LayerPainter painter;
    private readonly WorldRenderer world;
    private readonly WidgetModelRenderer widgetModels;
    private readonly CanvasRenderer canvas;
    private readonly WarmUp warmUp;
    private bool hasDrawn;

    /// <summary>The window must be open.</summary>
    public FrameRenderer()
    {
        painter = new(device);
        world = new(device, painter);
        widgetModels = new(device, painter, world);
        canvas = new(widgetModels.Draw, device.Textures.Get);
        warmUp = new(device, world);
        device.Textures.OrderAtlas();
    }

    /// <summary>Draws on the bound framebuffer, which is of this size.</summary>
    public void Draw(int width, int height)
    {
        ViewArea view = ViewArea.Fit(width, height);
        Destination window = Gl.CurrentDestination;
        Destination screen = window with { Box = new(view.X, height - view.Y - view.Height, view.Width, view.Height) };

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();

        // The first frame is left alone, to get something on the screen soon.
        if (hasDrawn)
        {
            warmUp.Step(screen);
            device.Textures.BakeAhead(Scenery.Current.WantedTextures);
        }

        hasDrawn = true;

        screen.Bind();
        Gl.Clear(alpha: 255);
        world.Draw(screen);

        screen.Bind();
        Rlgl.DisableVertexArray();
        canvas.Draw(screen.Box.X, screen.Box.Y, screen.Box.Width, screen.Box.Height);
        window.Bind();
    }

    public void Dispose()
    {
        warmUp.Dispose();
        canvas.Dispose();
        world.Dispose();
        painter.Dispose();
        device.Dispose();
    }
}
