/*
 * Starts the game, runs it to its end and turns the outcome into an exit code: 0 after a normal
 * run, 1 when the folder is refused, the app has failed or an exception ends it. The lock on the
 * data folder is taken first and, being declared outside the try block, is held until the last log
 * entry is written.
 */
using System.Globalization;
using Zyrona.Content.Startup;
using Zyrona.Desktop.Hosting;
using Zyrona.Desktop.Sound;
using Zyrona.Desktop.Windowing;
using Zyrona.Kits;

namespace Zyrona.Desktop;

internal static class Program
{
    private static int Main()
    {
        using var signals = new QuitSignals();
        var data = new DiskFolder(DataFolder.Locate());
        using InstanceLock? instance = InstanceLock.Take(data, out string refusal);
        if (instance is null)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

        // Made only once the lock is held, so a refused instance reports to the console and leaves
        // the other's log alone.
        var log = new LogFile(data);
        try
        {
            var facts = MachineFacts.Gather();
            // Set before Groundwork starts its threads, so that they format numbers and dates the
            // same way.
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
            log.Write(new(LogLevel.Info, $"Zyrona {facts.Version} on {facts.System} {facts.SystemVersion}", ""));

            Groundwork.Begin(facts);
            using var window = GameWindow.Open(data, log.Write);
            using var sound = new SoundDevice(Groundwork.FirstSounds, log.Write);
            var host = new DesktopHost(data, facts, log, window, sound);
            using var app = new App(host);
            using var loop = new FrameLoop(app, host, signals);
            LocalKits.Install();
            Launcher.Launch();
            loop.Run();
            return app.HasFailed ? 1 : 0;
        }
        catch (Exception exception)
        {
            log.Write(new(LogLevel.Exception, $"Zyrona had to stop: {exception.Message}", exception.ToString()));
            return 1;
        }
    }
}
