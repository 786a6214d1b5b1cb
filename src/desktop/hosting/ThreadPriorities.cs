using System.Runtime.InteropServices;
using System.Threading;

namespace Zyrona.Desktop.Hosting;

/// <summary>
/// A thread's priority, also on Linux, where the runtime leaves it as it is. There the system keeps a niceness for every
/// thread, which a new thread takes from the one that starts it: so a library's threads can be given a priority too.
/// </summary>
internal static class ThreadPriorities
{
    private const int Step = 8;

    // The most that the system gives, where it lets the player raise a thread at all.
    private const int Highest = -20;

    /// <summary>For work ahead of time, which should run only where nothing more urgent needs the processor.</summary>
    public static void Lower()
    {
        if (OperatingSystem.IsLinux()) _ = nice(Step);
        else Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
    }

    /// <summary>For the sound, as far as the system lets the player raise a thread, which may be not at all.</summary>
    public static void Raise()
    {
        if (OperatingSystem.IsLinux()) _ = nice(Highest);
        else Thread.CurrentThread.Priority = ThreadPriority.Highest;
    }

    [DllImport("libc")]
    private static extern int nice(int increment);
}
