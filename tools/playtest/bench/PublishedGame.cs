/*
 * Builds the game's package with the repository's script and times how long the executable takes
 * to report its first frame. Make returns the path that MillisecondsToFirstFrame needs, so it has
 * to finish first. Each start is a separate process, watched only through the log that it writes.
 */
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Threading;
using Zyrona.Desktop;

namespace Zyrona.Playtest.Bench;

/// <summary>The package for this machine, timed from outside.</summary>
internal static class PublishedGame
{
    /// <summary>
    /// Odd, so that the median is a real measurement: of 410, 380 and 395 ms, the element at index
    /// 3 / 2 = 1 in sorted order is 395.
    /// </summary>
    private const int Starts = 3;

    /// <returns>Its executable.</returns>
    public static string Make()
    {
        // The build stores the root in the assembly's metadata. Single throws unless exactly one
        // entry has this key.
        string root = typeof(PublishedGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "RepositoryRoot").Value!;
        string system = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        // Gives a runtime identifier such as linux-x64 or osx-arm64.
        string runtime = $"{system}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";

        string[] arguments = [Path.Combine(root, "scripts", "package.sh"), runtime];
        using Process script = Process.Start(new ProcessStartInfo("bash", arguments) { RedirectStandardOutput = true })!;
        // The script's first line of output names the package folder; null means that it ended
        // without printing any.
        string folder = script.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game cannot be packaged.");
        script.WaitForExit();
        return Path.Combine(root, folder, "zyrona");
    }

    /// <summary>The median of a few first starts.</summary>
    public static double MillisecondsToFirstFrame(string executable) =>
        Enumerable.Range(0, Starts).Select(_ => TimeOneStart(executable)).Order().ElementAt(Starts / 2);

    private static double TimeOneStart(string executable)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("zyrona-bench");
        string log = Path.Combine(data.FullName, "zyrona.log");
        // A new, empty data folder makes every start a first one, and no earlier log can hold the
        // message already.
        var start = new ProcessStartInfo(executable) { Environment = { ["ZYRONA_DATA_DIR"] = data.FullName } };
        // Started before the process, so that launching it counts too.
        var clock = Stopwatch.StartNew();
        using Process game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !Read(log).Contains(FrameLoop.FirstFrameMessage))
            {
                if (game.HasExited || clock.Elapsed.TotalSeconds > 30) throw new TimeoutException("The package shows nothing.");
                Thread.Sleep(2);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The process has to be gone before its folder is deleted, since an open log can block
            // that on Windows.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string Read(string file)
    {
        // The game still has the log open for writing, so sharing must allow writers or Windows
        // refuses to open it.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
