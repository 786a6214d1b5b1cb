using System.Runtime.InteropServices;

namespace Zyrona.Desktop.Windowing;

/// <summary>Restarts the countdown to a blank screen, on Windows and under X.</summary>
internal static class ScreenSaver
{
    private const uint DisplayRequired = 2;

    public static void Postpone()
    {
        if (OperatingSystem.IsWindows()) _ = SetThreadExecutionState(DisplayRequired);
        else if (X11.Display != 0) _ = X11.XResetScreenSaver(X11.Display);
    }

    [DllImport("kernel32")]
    private static extern uint SetThreadExecutionState(uint flags);
}
