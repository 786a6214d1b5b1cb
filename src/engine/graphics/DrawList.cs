/*
 * Turns the renderers of one view into sorted batches over two flat buffers, one of mesh instances
 * and one of effect vertices. Begin sets the viewpoint and empties the working lists, Add has a
 * renderer draw itself through the internal methods, and End sorts what they entered and copies it
 * to the output. Begin leaves the output alone, so the public spans show the previous view until
 * End has run.
 */
using System.Runtime.InteropServices;

namespace Zyrona.Engine.Graphics;

/// <summary>One corner of an effect's quad, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A stretch of the list's instances of one mesh or, without a mesh, of its effect vertices.</summary>
public record struct DrawBatch(int Queue, Mesh? Mesh, Material? Material, PropertyBlock? Overrides, int First, int Count);

/// <summary>One end of a quad: its middle, and from there to its right corner.</summary>
internal readonly record struct RibbonEdge(Vector3 Middle, Vector3 Across, Color Color);

/// <summary>What one view shows, sorted into as few draws as its queues allow. It is refilled without allocating.</summary>
public sealed class DrawList
{
    private const int AtlasColumns = 5, AtlasRows = 4;
    private const float CellMargin = 0.006f;

    private readonly List<Entry> entries = [];
    private readonly List<long> order = [];
    /// <summary>
    /// The loose lists hold data in the order it was drawn; the other two hold it in sorted order,
    /// which is what a finished batch's First refers to.
    /// </summary>
    private readonly List<MeshInstance> looseInstances = [], instances = [];
    private readonly List<EffectVertex> looseVertices = [], vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly Dictionary<(Mesh, string, int), int> groups = [];

    private Renderer? renderer;
    private int queue;
    private Color tint;

    public Viewpoint Viewpoint { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Triangles, three vertices each.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Begin(in Viewpoint viewpoint)
    {
        Viewpoint = viewpoint;
        (renderer, queue, tint) = (null, 0, Color.White);
        entries.Clear();
        order.Clear();
        looseInstances.Clear();
        looseVertices.Clear();
        groups.Clear();
    }

    public void Add(Renderer source)
    {
        if (source.SharedMaterial is not { } material) return;
        (renderer, queue) = (source, source.Queue ?? material.Queue);
        // A colour in the overrides replaces the material's instead of multiplying it. The tint
        // reaches quads only; a mesh takes its colour through MeshInstance.Of.
        tint = source.Overrides?.Find(Material.ColorProperty) is { } own ? Color.FromVector(own.Value) : material.Color;
        source.Draw(this);
    }

    public void End()
    {
        instances.Clear();
        vertices.Clear();
        batches.Clear();
        order.Sort();
        int lastGroup = -1;
        foreach (long key in order)
        {
            var (draw, group) = entries[(int)(key & 0xFFFFFF)];
            // First still points into a loose list, so the batch gets the place where its data is
            // about to land in the output.
            int first = draw.Mesh is null ? vertices.Count : instances.Count;
            if (draw.Mesh is null) vertices.AddRange(CollectionsMarshal.AsSpan(looseVertices).Slice(draw.First, draw.Count));
            else instances.AddRange(CollectionsMarshal.AsSpan(looseInstances).Slice(draw.First, draw.Count));

            // Neighbours of one group join even when their queues differ, provided both lie on the
            // same side of OverModels; the batch keeps the first one's queue, material and
            // overrides. The starting group of -1 matches nothing, so batches[^1] is not read
            // while the list is empty.
            bool joins = group == lastGroup && batches[^1].Queue < RenderQueue.OverModels == draw.Queue < RenderQueue.OverModels;
            // The span reaches the stored struct; the list's indexer would give a copy.
            if (joins) CollectionsMarshal.AsSpan(batches)[^1].Count += draw.Count;
            else batches.Add(draw with { First = first });
            lastGroup = group;
        }
    }

    /// <summary>The screen's right and up, turned anticlockwise.</summary>
    internal (Vector3 Right, Vector3 Up) ScreenAxes(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return (Viewpoint.Right * cos + Viewpoint.Up * sin, Viewpoint.Up * cos - Viewpoint.Right * sin);
    }

    /// <summary>The unit vector to the right, as seen, of something at a point that has a heading.</summary>
    internal Vector3 SideOf(Vector3 point, Vector3 heading) => Vector3.Cross(heading, Viewpoint.SightOf(point)).Normalized;

    internal void AddSprite(EffectShape shape, Vector3 middle, Vector3 across, Vector3 along, Color color) =>
        AddBand(shape, new(middle + along, across, color), new(middle - along, across, color));

    internal void AddBand(EffectShape shape, in RibbonEdge head, in RibbonEdge tail)
    {
        // Dropped only if both ends are this faint: 0.004 is about one step of 8-bit alpha.
        if (MathF.Max(head.Color.A, tail.Color.A) * tint.A < 0.004f) return;

        // Ribbon is 7, so its cell is column 2, row 1. With the margin, u runs from 2.006 / 5 =
        // 0.4012 to 0.5988, and v from 0.2515 at the tail to 0.4985 at the head.
        Vector2 cell = new((int)shape % AtlasColumns, (int)shape / AtlasColumns), cells = new(AtlasColumns, AtlasRows);
        Vector2 min = (cell + new Vector2(CellMargin)) / cells, max = (cell + new Vector2(1 - CellMargin)) / cells;
        uint headColor = (head.Color * tint).Pack(), tailColor = (tail.Color * tint).Pack();
        EffectVertex headLeft = new(head.Middle - head.Across, new(min.X, max.Y), headColor);
        EffectVertex headRight = new(head.Middle + head.Across, max, headColor);
        EffectVertex tailRight = new(tail.Middle + tail.Across, new(max.X, min.Y), tailColor);
        EffectVertex tailLeft = new(tail.Middle - tail.Across, min, tailColor);
        // Quads share the highest group, so within a queue they follow the meshes and keep the
        // order they were drawn in.
        Enter(new(queue, null, null, null, looseVertices.Count, 6), group: ushort.MaxValue);
        ReadOnlySpan<EffectVertex> corners = [headLeft, headRight, tailRight, headLeft, tailRight, tailLeft];
        looseVertices.AddRange(corners);
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 toWorld, Color color)
    {
        if (mesh.Vertices.IsEmpty) return;

        Material material = renderer!.SharedMaterial!;
        // Draws alike in all three parts share a group, numbered from 0 by first appearance. Only
        // the first one's material and overrides survive in a batch, so whatever differs between
        // copies has to travel in the MeshInstance.
        var likeness = (mesh, material.Shader.Name, HashCode.Combine(material.SharedHash, renderer.Overrides?.SharedHash ?? 0));
        if (!groups.TryGetValue(likeness, out int group)) groups[likeness] = group = groups.Count;

        MeshInstance instance = MeshInstance.Of(material, renderer.Overrides);
        instance.ToWorld = toWorld;
        instance.Tint *= color.ToVector();
        Enter(new(queue, mesh, material, renderer.Overrides, looseInstances.Count, 1), group);
        looseInstances.Add(instance);
    }

    /// <summary>
    /// Call it before appending the data, with First as the loose list's present count. An entry
    /// that continues the last one only lengthens it, which works because their data then lies end
    /// to end.
    /// </summary>
    private void Enter(DrawBatch draw, int group)
    {
        if (entries.Count > 0 && entries[^1].Group == group && entries[^1].Draw.Queue == draw.Queue)
        {
            entries[^1] = new(entries[^1].Draw with { Count = entries[^1].Draw.Count + draw.Count }, group);
            return;
        }

        // Sorts by queue, then group, then order of entry. The group has 16 bits and the index 24,
        // so a larger number would spill into the field above it.
        order.Add((long)draw.Queue << 40 | (long)group << 24 | (uint)entries.Count);
        entries.Add(new(draw, group));
    }

    private readonly record struct Entry(DrawBatch Draw, int Group);
}
