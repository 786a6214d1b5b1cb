/*
 * Keeps one device buffer that Upload overwrites from its start; outgrowing it brings in a new
 * buffer, so attributes that point at the old one must be set again.
 */
using Raylib_cs;

namespace Zyrona.Desktop.Rendering;

/// <summary>A vertex buffer that is refilled every frame and grows as needed.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    private uint id;
    private int capacity;

    /// <summary>Leaves it bound.</summary>
    public void Upload<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        if (size == 0) return;
        if (size > capacity)
        {
            Dispose();
            // Twice the need leaves room to grow: 40,000 bytes reserve 80,000, and no request
            // reserves less than 65,536.
            capacity = Math.Max(size * 2, 1 << 16);
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
        }

        fixed (T* data = items) Rlgl.UpdateVertexBuffer(id, data, size, 0);
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadVertexBuffer(id);
        (id, capacity) = (0, 0);
    }
}
