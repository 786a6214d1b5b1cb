using System.Diagnostics;
using System.IO;

namespace Zyrona.Desktop.Sound;

/// <summary>
/// How much of the processor other programs have taken since it began to watch, where the system tells (Linux): the whole
/// machine's busy time less this process's own.
/// </summary>
internal sealed class OthersLoad
{
    // The system counts in these ticks a second, whatever its clock.
    private const double TicksPerSecond = 100;
    private const string Counters = "/proc/stat";

    private readonly (long Busy, long All)? machineAtStart = ReadMachine();
    private readonly TimeSpan ownAtStart = OwnTime();

    /// <summary>Of all the cores' time since then, the share that other programs used; null where the system does not tell.</summary>
    public double? Share()
    {
        if (machineAtStart is not { } start || ReadMachine() is not { } now || now.All <= start.All) return null;

        double others = (now.Busy - start.Busy) / TicksPerSecond - (OwnTime() - ownAtStart).TotalSeconds;
        return Math.Clamp(others / ((now.All - start.All) / TicksPerSecond), 0, 1);
    }

    private static TimeSpan OwnTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>The busy and all ticks of the counters' first line, which sums every core; null for a line of another kind.</summary>
    /// <param name="line">"cpu user nice system idle iowait irq softirq steal ...".</param>
    internal static (long Busy, long All)? Parse(string? line)
    {
        string[] fields = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (fields is not ["cpu", _, _, _, _, _, _, _, _, ..]) return null;

        long[] ticks = new long[8];
        for (int i = 0; i < ticks.Length; i++)
        {
            if (!long.TryParse(fields[i + 1], System.Globalization.NumberStyles.None, null, out ticks[i])) return null;
        }

        long all = 0;
        foreach (long tick in ticks) all += tick;
        return all < 0 ? null : (all - ticks[3] - ticks[4], all);
    }

    private static (long Busy, long All)? ReadMachine()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            using var reader = new StreamReader(Counters);
            return Parse(reader.ReadLine());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
