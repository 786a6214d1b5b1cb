using Raylib_cs;
using Zyrona.Engine.Graphics;
using Color = Zyrona.Engine.Maths.Color;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Draws the models and effects that stand among widgets, in the midst of the canvas's own drawing. They are seen up close and
/// cover little of the view, so they are always painted at twice the size.
/// </summary>
internal sealed class WidgetModelRenderer(GraphicsDevice device, LayerPainter painter) : IDisposable
{
    private static readonly Shader Resolve = new("resolve-plain");

    private readonly DrawList list = new();
    private readonly Surface layer = new(hasDepth: true);

    public void Draw(ReadOnlySpan<Renderer> renderers, Matrix4x4 canvasToClip, float alpha)
    {
        list.Begin(new(canvasToClip, Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward, IsFlat: true));
        foreach (Renderer renderer in renderers) list.Add(renderer);
        list.End();
        Rect area = ScreenCover.Of(list);
        if (area.Width * area.Height <= 0) return;

        (Destination screen, PixelBox? clip) = (Gl.CurrentDestination, Gl.Scissor);
        int scale = screen.Box.Width > GraphicsDevice.WidestSupersampledView ? 1 : 2;
        layer.Sized(screen.Box.Width * scale, screen.Box.Height * scale);
        Vector2 corner = area.Min / layer.Pixel, size = area.Size / layer.Pixel;
        Gl.Scissor = new((int)corner.X - 2, (int)corner.Y - 2, (int)size.X + 6, (int)size.Y + 6);
        painter.Paint(list, layer, scale, foggy: false);

        screen.Bind();
        Gl.Scissor = clip;
        device.Program(Resolve).Use().Set("layer", layer.Texture);
        device.Quads.Draw(area, area, new Color(alpha, alpha, alpha, alpha).Pack());
        Rlgl.DisableVertexArray();
    }

    public void Dispose() => layer.Dispose();
}
