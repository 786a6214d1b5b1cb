using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zyrona.Desktop.Windowing;

/// <summary>
/// Watches the left button's messages as Windows sends them to the window, for the reason that <see cref="X11Clicks"/>
/// watches the X server's events: a touchpad's tap is down and up again before the next frame asks for the button's state.
/// </summary>
internal static unsafe class Win32Clicks
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    private static readonly ConcurrentQueue<(Vector2 Point, bool Down)> Seen = [];

    /// <summary>The window library's own procedure, which every message goes on to.</summary>
    private static nint libraryProcedure;

    /// <summary>False where the window is not a Windows window.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsWindows()) return false;
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return false;

        delegate* unmanaged<nint, uint, nint, nint, nint> watch = &Watch;
        libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)watch);
        return libraryProcedure != 0;
    }

    /// <param name="point">In the window, from its top left.</param>
    public static bool TryTake(out Vector2 point, out bool down)
    {
        bool any = Seen.TryDequeue(out var click);
        (point, down) = click;
        return any;
    }

    [UnmanagedCallersOnly]
    private static nint Watch(nint window, uint message, nint wParam, nint lParam)
    {
        // The point is two signed halves: a release can come from beyond the window's left or top edge while it holds the mouse.
        if (message is LeftButtonDown or LeftButtonUp)
        {
            Seen.Enqueue((new((short)lParam, (short)(lParam >> 16)), message == LeftButtonDown));
        }

        return CallWindowProcW(libraryProcedure, window, message, wParam, lParam);
    }

    [DllImport("user32")]
    private static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport("user32")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
