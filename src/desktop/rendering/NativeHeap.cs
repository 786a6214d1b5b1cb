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
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption == null) return;

        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }

    /// <summary>For after something that needed far more than a frame does.</summary>
    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null) trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint export)
            ? export
            : 0;
}
