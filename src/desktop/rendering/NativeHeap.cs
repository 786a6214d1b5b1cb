using System.Runtime.InteropServices;

namespace Zyrona.Desktop.Rendering;

/// <summary>The C library's allocator, which a software renderer leans on heavily.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The renderer takes and frees several megabytes in every frame. Left alone, the allocator returns them to the system each
    /// time, and faulting them in again can cost as much as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint export)) return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
