using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zyrona.Desktop.Windowing;

/// <summary>
/// Watches the left button's events as they arrive from the X server. The window library only keeps a button's state,
/// and so loses a tap that begins and ends while a frame is being drawn.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly ConcurrentQueue<(Vector2 Point, bool Down)> Seen = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>False where the window is not an X window.</summary>
    public static bool TryListen()
    {
        nint display = X11.Display;
        if (display == 0) return false;

        // One function decodes all core events, so one pointer to it serves both.
        delegate* unmanaged<nint, nint, WireEvent*, int> watch = &Watch;
        decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)X11.XESetWireToEvent(display, ButtonPress, (nint)watch);
        X11.XESetWireToEvent(display, ButtonRelease, (nint)watch);
        return true;
    }

    /// <param name="point">In the window, from its top left.</param>
    public static bool TryTake(out Vector2 point, out bool down)
    {
        bool any = Seen.TryDequeue(out var click);
        (point, down) = click;
        return any;
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit of the type only says that another program sent the event.
        if (wire->Button == LeftButton) Seen.Enqueue((new(wire->X, wire->Y), (wire->Type & 0x7F) == ButtonPress));
        return decode(display, decoded, wire);
    }

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
