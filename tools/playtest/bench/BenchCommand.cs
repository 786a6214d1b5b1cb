using System.Diagnostics;
using System.Threading.Tasks;

namespace Zyrona.Playtest.Bench;

/// <summary>Measures the game's speed and size. Figures go to standard output, and remarks to standard error.</summary>
internal static class BenchCommand
{
    public static int Run()
    {
        using VirtualScreen? screen = VirtualScreen.StartIfNeeded();
        using var rig = new Rig();

        // First, while nothing has been compiled, painted or loaded yet.
        Frame worst = FirstSession.Play(rig).MaxBy(frame => frame.Milliseconds);
        Console.Error.WriteLine($"The worst hitch: {worst}");

        using TestGame game = rig.StartInMenu();
        (Frame[] drawn, Frame[] busy) = BusyPlay.Play(rig, game);

        // The tour is not timed, so the package can be made meanwhile.
        Task<string> package = Task.Run(PublishedGame.Make);
        GrandTour.Play(rig, game);
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        double firstFrame = PublishedGame.MillisecondsToFirstFrame(package.Result);

        Console.WriteLine($"update_p99_ms: {Percentile(busy, 99):0.00}");
        Console.WriteLine($"alloc_bytes_per_frame: {drawn.Average(frame => frame.AllocatedBytes):0}");
        Console.WriteLine($"frame_p50_ms: {Percentile(drawn, 50):0.0}");
        Console.WriteLine($"frame_p99_ms: {Percentile(drawn, 99):0.0}");
        Console.WriteLine($"worst_hitch_ms: {worst.Milliseconds:0.0}");
        Console.WriteLine($"first_frame_ms: {firstFrame:0}");
        Console.WriteLine($"peak_rss_mb: {peakBytes >> 20}");
        return 0;
    }

    private static double Percentile(Frame[] frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Length * percent / 100);
}
