/*
 * Creates an OpenGL 3.3 core context through Xlib and GLX on Linux. TryOpen connects to the X
 * server, creates the context and makes it current; a failure after connecting is cleaned up by
 * Dispose, which copes with a missing context. Dispose belongs on the opening thread, since a
 * context is current per thread.
 */
using System.Runtime.InteropServices;
using Zyrona.Desktop.Hosting;

namespace Zyrona.Desktop.Windowing;

/// <summary>
/// A GL context without a window, current on the thread that opened it. It has an X connection of its own, and with that a
/// software renderer's own workers, which inherit the thread's low priority.
/// </summary>
internal sealed class SpareContext(nint display, nint context) : IDisposable
{
    private const string GlLibrary = "libGL.so.1", XLibrary = "libX11.so.6";
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, Profile = 0x9126, CoreProfile = 1;

    /// <summary>Null where there is no X server to ask.</summary>
    public static unsafe SpareContext? TryOpen()
    {
        if (!OperatingSystem.IsLinux()) return null;

        // Before the connection and the context, so that threads started by them inherit the low
        // priority. It stays lowered when null is returned.
        ThreadPriorities.Lower();
        nint display = XOpenDisplay(0);
        if (display == 0) return null;

        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), [0], out int count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddress("glXCreateContextAttribsARB");
        // Pairs of name and value, ended by 0: version 3.3, core profile.
        int* wanted = stackalloc[] { MajorVersion, 3, MinorVersion, 3, Profile, CoreProfile, 0 };
        // Without a config or the create function the context is 0, yet the object still owns the
        // connection and can close it.
        var spare = new SpareContext(display, count > 0 && create != null ? create(display, configs[0], 0, 1, wanted) : 0);
        _ = XFree(configs);
        if (spare.MakeCurrent()) return spare;

        spare.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Released first, because GLX puts off destroying a context that is still current; the
        // connection closes last, as both calls need it.
        _ = glXMakeContextCurrent(display, 0, 0, 0);
        if (context != 0) glXDestroyContext(display, context);
        _ = XCloseDisplay(display);
    }

    [DllImport(XLibrary)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(XLibrary)]
    private static extern int XDefaultScreen(nint display);

    [DllImport(XLibrary)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(XLibrary)]
    private static extern unsafe int XFree(void* memory);

    [DllImport(GlLibrary)]
    private static extern unsafe nint* glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);

    [DllImport(GlLibrary)]
    private static extern nint glXGetProcAddress(string name);

    [DllImport(GlLibrary)]
    private static extern int glXMakeContextCurrent(nint display, nint drawOn, nint readFrom, nint context);

    [DllImport(GlLibrary)]
    private static extern void glXDestroyContext(nint display, nint context);

    /// <summary>
    /// With no drawable there is no default framebuffer, so drawing needs a framebuffer object.
    /// </summary>
    private bool MakeCurrent() => context != 0 && glXMakeContextCurrent(display, 0, 0, context) != 0;
}
