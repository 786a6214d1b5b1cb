using Raylib_cs;
using Zyrona.Engine.Graphics;
using Color = Zyrona.Engine.Maths.Color;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Draws the models and effects that stand among widgets, in the midst of the canvas's own drawing. They are seen up close and
/// cover little of the view, so they are always painted at twice the size. They borrow the world's layer, and what does not fit
/// on it is painted in parts.
/// </summary>
internal sealed class WidgetModelRenderer(GraphicsDevice device, LayerPainter painter, WorldRenderer world)
{
    private static readonly Shader Resolve = new("resolve-plain");

    private readonly DrawList list = new();

    public void Draw(ReadOnlySpan<Renderer> renderers, Matrix4x4 canvasToClip, float alpha)
    {
        list.Begin(new(canvasToClip, Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward, IsFlat: true));
        foreach (Renderer renderer in renderers) list.Add(renderer);
        list.End();
        Rect area = ScreenCover.Of(list);
        if (area.Width * area.Height <= 0) return;

        (Destination screen, PixelBox? clip) = (Gl.CurrentDestination, Gl.Scissor);
        PixelBox box = screen.Box;
        int scale = box.Width > GraphicsDevice.WidestSupersampledView ? 1 : 2;
        Surface layer = world.LayerFor(box);
        Vector2 view = new(box.Width, box.Height), room = new(layer.Texture.Width / scale, layer.Texture.Height / scale);
        Vector2 first = Vector2.Truncate(area.Min * view);
        Vector2 last = Vector2.Min(Vector2.Truncate(area.Max * view) + Vector2.One, view);
        for (float y = first.Y; y < last.Y && room.Y > 0; y += room.Y)
        {
            for (float x = first.X; x < last.X && room.X > 0; x += room.X)
            {
                Vector2 size = Vector2.Min(room, last - new Vector2(x, y));
                Gl.Scissor = new(0, 0, (int)size.X * scale, (int)size.Y * scale);
                var whole = new PixelBox((int)-x * scale, (int)-y * scale, box.Width * scale, box.Height * scale);
                painter.Paint(list, layer.Destination with { Box = whole }, scale, foggy: false);

                screen.Bind();
                Gl.Scissor = clip;
                device.Program(Resolve).Use().Set("layer", layer.Texture);
                device.Quads.Draw(
                    new(x / view.X, y / view.Y, size.X / view.X, size.Y / view.Y),
                    Rect.FromCorners(Vector2.Zero, size * scale * layer.Pixel),
                    new Color(alpha, alpha, alpha, alpha).Pack());
            }
        }

        Rlgl.DisableVertexArray();
    }
}
