using System.Runtime.InteropServices;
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
        if (corners <= ushort.MaxValue)
        {
            ushort[] indices = Weld(ref vertices);
            fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, corners * sizeof(ushort), false);
        }

        fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 28);
    }

    /// <summary>Draws a copy for each instance.</summary>
    /// <param name="buffer">Always filled from its start: a driver may compile the shader again for another offset.</param>
    public void Draw(StreamBuffer buffer, ReadOnlySpan<MeshInstance> instances)
    {
        Rlgl.EnableVertexArray(layout);
        buffer.Upload(instances);
        for (int i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            int offset = i * sizeof(Vector4);
            Gl.Attribute(FirstInstanceAttribute + (uint)i, 4, Gl.Float, sizeof(MeshInstance), offset, perInstance: true);
        }

        if (indexBuffer == 0) Rlgl.DrawVertexArrayInstanced(0, corners, instances.Length);
        else Rlgl.DrawVertexArrayElementsInstanced(0, corners, null, instances.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>A facet's triangles lie together, so only the last few vertices need to be searched.</summary>
    private static ushort[] Weld(ref ReadOnlySpan<Vertex> vertices)
    {
        const int LookBack = 24;
        List<Vertex> distinct = new(vertices.Length);
        var indices = new ushort[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            int from = Math.Max(distinct.Count - LookBack, 0);
            int found = CollectionsMarshal.AsSpan(distinct)[from..].IndexOf(vertices[i]);
            indices[i] = (ushort)(found < 0 ? distinct.Count : from + found);
            if (found < 0) distinct.Add(vertices[i]);
        }

        vertices = CollectionsMarshal.AsSpan(distinct);
        return indices;
    }
}
