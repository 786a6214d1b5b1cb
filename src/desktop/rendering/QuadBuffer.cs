/*
 * Sends vertices to the device and draws them as triangles with whatever program is enabled.
 * Upload refills one stream buffer and describes its layout, and the ranged Draw then draws runs
 * of it, so a single upload can serve several draws. Fill and the quad overload of Draw go through
 * the same buffer, so they replace what was uploaded before.
 */
using Raylib_cs;
using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>Draws textured triangles that are made anew every frame, with the program in use.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly StreamBuffer buffer = new();

    public static Rect Whole => new(0, 0, 1, 1);

    /// <summary>Two triangles over a part of the destination, which runs 0..1.</summary>
    public static void Write(Span<EffectVertex> into, Rect area, Rect uv, uint color)
    {
        // The two triangles share the diagonal from Min to Max, so its ends are stored twice, at 0
        // and 3 and at 2 and 4.
        into[0] = into[3] = new(new(area.Min, 0), uv.Min, color);
        into[1] = new(new(area.Max.X, area.Y, 0), new(uv.Max.X, uv.Y), color);
        into[2] = into[4] = new(new(area.Max, 0), uv.Max, color);
        into[5] = new(new(area.X, area.Max.Y, 0), new(uv.X, uv.Max.Y), color);
    }

    public void Upload(ReadOnlySpan<EffectVertex> vertices)
    {
        if (vertices.IsEmpty) return;
        Rlgl.EnableVertexArray(layout);
        buffer.Upload(vertices);
        // Attributes take the buffer bound at this moment, and growing may have replaced it, so
        // they are set again after the upload.
        Gl.Attribute(0, 3, Gl.Float, sizeof(EffectVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(EffectVertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(EffectVertex), 20);
    }

    public void Draw(int first, int count)
    {
        if (count == 0) return;
        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Fill() => Draw(Whole, Whole);

    public void Draw(Rect area, Rect uv, uint color = uint.MaxValue)
    {
        Span<EffectVertex> corners = stackalloc EffectVertex[6];
        Write(corners, area, uv, color);
        Upload(corners);
        Draw(0, corners.Length);
    }

    public void Dispose()
    {
        buffer.Dispose();
        Rlgl.UnloadVertexArray(layout);
    }
}
