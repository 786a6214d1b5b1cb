using System.Runtime.InteropServices;

namespace Zyrona.Engine.Graphics;

/// <summary>One corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Color">See <see cref="Maths.Color.Pack"/>. On a lit model, alpha is emission.</param>
/// <param name="Uv">On a lit model, x is the distance to the facet's edge, from which the panel lines are drawn.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);

/// <summary>An immutable list of triangles, three vertices each.</summary>
public sealed class Mesh(string name, Vertex[] vertices) : IAsset
{
    public string Name => name;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>
    /// How many of the first vertices make up the outside of solid shapes: their triangles turn anticlockwise round their outward
    /// normals, and none can be seen from behind, so those facing away may be skipped.
    /// </summary>
    public int ClosedCorners { get; init; }

    public bool IsClosed => ClosedCorners == vertices.Length;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;

        Vector3 min = vertices[0].Position, max = min;
        foreach (Vertex vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromCorners(min, max);
    }
}
