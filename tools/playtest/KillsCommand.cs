using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using Zyrona.Desktop.Hosting;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Screens.Menu.Popups;
using Zyrona.Kits.Reports;

namespace Zyrona.Playtest;

/// <summary>
/// Starts the real executable again and again on one data folder, and kills it the moment that it is seen writing the progress:
/// in a save soon after its start, or in the one on its way out.
/// </summary>
internal static class KillsCommand
{
    private const int TerminateSignal = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    public static int Run(int rounds)
    {
        string folder = Directory.CreateTempSubdirectory("zyrona-kills-").FullName;
        ProgressSummary progress = Prepare(folder);
        int kills = 0, halfWritten = 0;
        for (int attempts = 0; kills < rounds; attempts++)
        {
            if (attempts > 3 * rounds + 10) return Fail("The game keeps ending before it can be killed.");

            DateTime began = DateTime.UtcNow;
            if (KillWhileSaving(folder, atQuit: kills % 2 == 1) is not { } previous) continue;
            kills++;
            if (Directory.EnumerateFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > began)) halfWritten++;

            Start before = StartOn(previous), after = StartOn(CopyOf(folder));
            if (after.Status != PlayerSaveDataStatus.Loaded || after.Progress != progress || after.Played < before.Played)
            {
                return Fail($"Kill {kills} left {after} in {folder}, after {before}.");
            }
        }

        Console.WriteLine($"{kills} kills, {halfWritten} of them with a file half written, and no progress lost.");
        Directory.Delete(folder, recursive: true);
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    private static ProgressSummary Prepare(string folder)
    {
        using var game = TestGame.InMenu(record => record.Coins.SetAmount(4321), new() { Data = new DiskFolder(folder) });
        PlayerPrefsUtility.SetBool(GdprPopup.GDPR_POPUP_SHOWN_KEY, true);
        return game.DescribeProgress();
    }

    /// <returns>The folder as it was before the save that was cut off; null if the game got away.</returns>
    private static MemoryFolder? KillWhileSaving(string folder, bool atQuit)
    {
        MemoryFolder previous = CopyOf(folder);
        using var started = new ManualResetEventSlim();
        using var writes = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(folder) { EnableRaisingEvents = true };
        watcher.Changed += (_, change) =>
        {
            if (change.Name!.StartsWith("preferences", StringComparison.Ordinal)) writes.Release();

            // The menu notes the start of a session, and by then the record is loaded.
            if (change.Name == LocalAnalyticsKit.QueueFile) started.Set();
        };

        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "zyrona.dll")]);
        start.Environment["ZYRONA_DATA_DIR"] = folder;
        using Process game = Process.Start(start)!;
        try
        {
            if (!started.Wait(Patience)) throw new TimeoutException("The game did not start.");

            // A start that changes nothing writes nothing.
            var playTime = TimeSpan.FromSeconds(Random.Shared.NextDouble() / 2);
            if (atQuit) Thread.Sleep(playTime);
            if (atQuit || !writes.Wait(playTime))
            {
                previous = CopyOf(folder);
                while (writes.CurrentCount > 0) writes.Wait();
                _ = SendSignal(game.Id, TerminateSignal);
                while (!writes.Wait(Glance))
                {
                    if (game.HasExited) return null;
                }
            }

            // A save is two files, and each takes less time than the shortest sleep.
            if (Random.Shared.Next(2) == 0) writes.Wait(Glance);
            long until = Stopwatch.GetTimestamp() + Random.Shared.NextInt64(Stopwatch.Frequency / 2000);
            while (Stopwatch.GetTimestamp() < until) Thread.SpinWait(10);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            watcher.EnableRaisingEvents = false;
        }

        return game.ExitCode == 0 ? null : previous;
    }

    /// <summary>Without the cloud's copy, which could hide a loss. The folder itself is left to the next real start.</summary>
    private static MemoryFolder CopyOf(string folder)
    {
        var disk = new DiskFolder(folder);
        var copy = new MemoryFolder();
        foreach (string path in disk.List("").Where(path => path.EndsWith(".json", StringComparison.Ordinal)))
        {
            copy.Write(path, disk.Read(path));
        }

        return copy;
    }

    private static Start StartOn(MemoryFolder data)
    {
        using var game = TestGame.Start(new() { Data = data }, skipSplash: true);
        return new(game.Service<IPlayerSaveDataService>().Status, game.DescribeProgress(), game.Record.TotalPlayedTime);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    private sealed record Start(PlayerSaveDataStatus Status, ProgressSummary Progress, TimeSpan Played);
}
