using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zyrona.Desktop.Windowing;

/// <summary>
/// Takes over the window library's warnings. When it cannot make a window, it warns and then crashes without returning,
/// so that warning is the only place from which to leave with a clear word.
/// </summary>
internal static class LibraryLog
{
    private static readonly string[] NoDisplay = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The numbers stand for no GL at all, no such version and no such pixel format.
    private static readonly string[] NoOpenGL =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Cannot load OpenGL"];

    private static Action<LogEntry>? log;
    private static bool opening;

    public static unsafe void SendTo(Action<LogEntry> destination)
    {
        (log, opening) = (destination, true);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    public static void WindowIsOpen() => opening = false;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        log?.Invoke(new(LogLevel.Warning, message, ""));
        if (!opening || Diagnose(message) is not { } cause) return;

        log?.Invoke(new(LogLevel.Error, $"Zyrona cannot start: {cause}", ""));
        Environment.Exit(1);
    }

    private static string? Diagnose(string message)
    {
        if (NoDisplay.Any(message.Contains)) return "there is no display to open a window on.";
        return NoOpenGL.Any(message.Contains) ? "it needs OpenGL 3.3, which this graphics driver does not offer." : null;
    }
}
