using System.Runtime.InteropServices;

namespace Zyrona.Playtest;

/// <summary>Asks an X window to close, as a window manager's close button does. The virtual screen has none.</summary>
internal static class CloseCommand
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongsInAnEvent = 24;

    public static int Run(nint window)
    {
        nint display = XOpenDisplay(0);
        if (display == 0) return 1;

        // Type, serial, sent flag, display, window, message type, bits an item, first item: a machine word each.
        nint protocols = XInternAtom(display, "WM_PROTOCOLS", 0), delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        nint[] message = [ClientMessage, 0, 1, display, window, protocols, 32, delete];
        Array.Resize(ref message, LongsInAnEvent);
        int sent = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
        return sent == 0 ? 1 : 0;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
