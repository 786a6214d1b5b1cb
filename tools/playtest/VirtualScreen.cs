using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zyrona.Playtest;

/// <summary>An X server of our own, for a Linux machine without a display.</summary>
internal sealed class VirtualScreen(Process server) : IDisposable
{
    /// <summary>Null when there is a display already, or no way to make one.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) return null;

        // The server picks a free number and prints it once it is ready. It ends with its last client, should we crash.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x2048x24", "-nolisten", "tcp", "-terminate"];
        var start = new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            Process server = Process.Start(start)!;
            server.BeginErrorReadLine();

            // Native libraries do not see what Environment.SetEnvironmentVariable sets, and child processes see only that.
            string display = $":{server.StandardOutput.ReadLine()}";
            _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
            Environment.SetEnvironmentVariable("DISPLAY", display);
            return new(server);
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("Xvfb is not installed; scripts/test.sh installs it.");
            return null;
        }
    }

    public void Dispose()
    {
        if (!server.WaitForExit(TimeSpan.FromSeconds(1))) server.Kill();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
