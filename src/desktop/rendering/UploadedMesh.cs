using System.Buffers;
using Raylib_cs;
using Zyrona.Engine.Graphics;
using Mesh = Zyrona.Engine.Graphics.Mesh;

namespace Zyrona.Desktop.Rendering;

/// <summary>A mesh on the device. Equal vertices are stored, and so lit, only once.</summary>
internal sealed unsafe class UploadedMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly uint layout = Rlgl.LoadVertexArray(), vertexBuffer, indexBuffer;
    private readonly int corners;

    public UploadedMesh(Mesh mesh)
    {
        corners = mesh.Vertices.Length;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        Rlgl.EnableVertexArray(layout);

        // The library's indices have 16 bits; a larger mesh is drawn as it is.
        ushort[]? indices = null;
        Vertex[]? distinct = null;
        if (corners <= ushort.MaxValue)
        {
            // Meshes first meet the renderer in play too, so the welding leaves no garbage behind.
            (indices, distinct) = (ArrayPool<ushort>.Shared.Rent(corners), ArrayPool<Vertex>.Shared.Rent(corners));
            vertices = Weld(vertices, indices, distinct);
            fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, corners * sizeof(ushort), false);
        }

        fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        // The library draws a mesh without indices from its first corner only, so a part of one cannot be culled alone.
        CullableCorners = indexBuffer != 0 || mesh.IsClosed ? mesh.ClosedCorners : 0;
        if (indices is not null) ArrayPool<ushort>.Shared.Return(indices);
        if (distinct is not null) ArrayPool<Vertex>.Shared.Return(distinct);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 28);
    }

    /// <summary>How many of the first corners may be drawn on their own with what faces away culled.</summary>
    public int CullableCorners { get; }

    /// <summary>Binds the mesh, and the instances that the next draws copy it to.</summary>
    /// <param name="buffer">Always filled from its start: a driver may compile the shader again for another offset.</param>
    public void Prepare(StreamBuffer buffer, ReadOnlySpan<MeshInstance> instances)
    {
        Rlgl.EnableVertexArray(layout);
        buffer.Upload(instances);
        for (int i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            int offset = i * sizeof(Vector4);
            Gl.Attribute(FirstInstanceAttribute + (uint)i, 4, Gl.Float, sizeof(MeshInstance), offset, perInstance: true);
        }
    }

    /// <summary>Draws a run of the mesh's corners once for each prepared instance.</summary>
    public void Draw(int firstCorner, int count, int instances)
    {
        if (indexBuffer == 0) Rlgl.DrawVertexArrayInstanced(firstCorner, count, instances);
        else Rlgl.DrawVertexArrayElementsInstanced(firstCorner, count, null, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>A facet's triangles lie together, so only the last few vertices need to be searched.</summary>
    /// <returns>The distinct vertices, at the start of <paramref name="distinct"/>.</returns>
    private static ReadOnlySpan<Vertex> Weld(ReadOnlySpan<Vertex> vertices, Span<ushort> indices, Span<Vertex> distinct)
    {
        const int LookBack = 24;
        int count = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            int from = Math.Max(count - LookBack, 0);
            int found = distinct[from..count].IndexOf(vertices[i]);
            indices[i] = (ushort)(found < 0 ? count : from + found);
            if (found < 0) distinct[count++] = vertices[i];
        }

        return distinct[..count];
    }
}
