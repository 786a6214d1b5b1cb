/*
 * Projects the bounds of a draw list's contents into view coordinates of 0..1. Of folds them into
 * one rectangle, while SplitByModels marks the grid tiles that solid models may touch and has
 * WriteRuns join neighbours in a row into quads. Both widen a min and max pair through Include.
 * The tile and vertex arrays are reused, so the span from SplitByModels holds good until its next
 * call.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>Works out which parts of the view a list draws on, so that costly passes can leave the rest alone.</summary>
internal sealed class ScreenCover
{
    private const int Columns = 27, Rows = 48;

    private readonly bool[] tiles = new bool[Columns * Rows];
    /// <summary>
    /// This is enough even if no tiles join, since a tile ends up in one quad, either clear or
    /// marked.
    /// </summary>
    private readonly EffectVertex[] quads = new EffectVertex[Columns * Rows * 6];

    /// <summary>The part of the view, in 0..1, that holds everything in a list.</summary>
    public static Rect Of(DrawList list)
    {
        // The pair starts inside out so that the first point sets both. An empty list leaves it
        // so, and the Max at the end turns that into an empty rectangle at (1, 1).
        Vector2 min = Vector2.One, max = Vector2.Zero;
        Matrix4x4 toClip = list.Viewpoint.WorldToClip;
        foreach (ref readonly EffectVertex vertex in list.Vertices) Include(vertex.Position, toClip, ref min, ref max);
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch.Mesh is null) continue;
            foreach (ref readonly MeshInstance instance in list.Instances.Slice(batch.First, batch.Count))
            {
                Include(batch.Mesh.Bounds, instance.ToWorld * toClip, ref min, ref max);
            }
        }

        return Rect.FromCorners(min, Vector2.Max(min, max));
    }

    /// <summary>Quads that tile the view: first those that no model touches, then the others.</summary>
    public ReadOnlySpan<EffectVertex> SplitByModels(DrawList list, out int clearVertices)
    {
        Array.Clear(tiles);
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch is not { Mesh: { } mesh, Material.Shader.IsSolid: true }) continue;
            foreach (ref readonly MeshInstance instance in list.Instances.Slice(batch.First, batch.Count))
            {
                Vector2 min = Vector2.One, max = Vector2.Zero;
                Include(mesh.Bounds, instance.ToWorld * list.Viewpoint.WorldToClip, ref min, ref max);
                // Rounding outwards keeps partly covered tiles: 0.5 to 0.6 across is 13.5 to 16.2,
                // which marks columns 13 to 16. A model beyond the right edge is clamped to 27 and
                // 27 and marks none.
                int left = (int)(min.X * Columns), right = Scalar.CeilToInt(max.X * Columns);
                for (int row = (int)(min.Y * Rows); row < max.Y * Rows; row++)
                {
                    tiles.AsSpan(row * Columns + left, right - left).Fill(true);
                }
            }
        }

        clearVertices = WriteRuns(marked: false, 0);
        return quads.AsSpan(0, WriteRuns(marked: true, clearVertices));
    }

    private static void Include(Bounds box, in Matrix4x4 toClip, ref Vector2 min, ref Vector2 max)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            Include(box.Center + box.Extents * sign, toClip, ref min, ref max);
        }
    }

    private static void Include(Vector3 point, in Matrix4x4 toClip, ref Vector2 min, ref Vector2 max)
    {
        Vector4 clip = Vector4.Transform(point, toClip);
        // A point level with the eye or behind it has no usable projection, so the whole view is
        // taken; the negated test catches NaN too.
        if (!(clip.W > 0))
        {
            (min, max) = (Vector2.Zero, Vector2.One);
            return;
        }

        Vector2 seen = Vector2.Clamp((clip.AsVector2() / clip.W + Vector2.One) / 2, Vector2.Zero, Vector2.One);
        (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
    }

    private int WriteRuns(bool marked, int written)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // The run ends at the first tile that differs, which the loop's own step may then
                // skip. Tiles 3 to 6 give a quad from 3/27 to 7/27, and the search goes on at
                // column 8.
                int start = column;
                while (column < Columns && tiles[row * Columns + column] == marked) column++;
                if (column == start) continue;

                var grid = new Vector2(Columns, Rows);
                Rect run = Rect.FromCorners(new Vector2(start, row) / grid, new Vector2(column, row + 1) / grid);
                QuadBuffer.Write(quads.AsSpan(written), run, run, uint.MaxValue);
                written += 6;
            }
        }

        return written;
    }
}
