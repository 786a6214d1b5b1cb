using Raylib_cs;
using Color = Zyrona.Engine.Maths.Color;

namespace Zyrona.Desktop.UI;

/// <summary>Feeds textured quads, given in a widget's own space, to the window library's batch.</summary>
internal sealed class QuadBatch
{
    private uint tint;

    public Matrix3x2 ToPixels { get; set; }

    public static void Flush() => Rlgl.DrawRenderBatchActive();

    public void SetColor(Color color) =>
        tint = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Pack();

    /// <summary>Draws the part of a region between two fractions of it.</summary>
    public void Add(in AtlasRegion region, Vector2 min, Vector2 max, Vector2 from, Vector2 to)
    {
        Begin(region);
        Corner(min, region.At(from));
        Corner(new(max.X, min.Y), region.At(new(to.X, from.Y)));
        Corner(max, region.At(to));
        Corner(new(min.X, max.Y), region.At(new(from.X, to.Y)));
        Rlgl.End();
    }

    /// <summary>Draws the triangle between three fractions of a region that spans the area.</summary>
    public void AddTriangle(in AtlasRegion region, Rect area, Vector2 first, Vector2 second, Vector2 third)
    {
        Begin(region);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[first, second, third, third])
        {
            Corner(area.Min + area.Size * corner, region.At(corner));
        }

        Rlgl.End();
    }

    private void Begin(in AtlasRegion region)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(region.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), (byte)(tint >> 24));
    }

    private void Corner(Vector2 local, Vector2 uv)
    {
        Vector2 pixel = Vector2.Transform(local, ToPixels);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(pixel.X, pixel.Y, 0);
    }
}
