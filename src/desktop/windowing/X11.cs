using System.Runtime.InteropServices;

namespace Zyrona.Desktop.Windowing;

/// <summary>The few calls to the X library that the window library does not make for us.</summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>The window's own connection, found through its GL context; zero where there is none.</summary>
    public static nint Display => field != 0 ? field : field = FindDisplay();

    [DllImport(Library)]
    public static extern nint XESetWireToEvent(nint display, int eventType, nint decoder);

    [DllImport(Library)]
    public static extern int XResetScreenSaver(nint display);

    private static nint FindDisplay() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libGL.so.1", out nint gl)
        && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint currentDisplay)
            ? ((delegate* unmanaged<nint>)currentDisplay)()
            : 0;
}
