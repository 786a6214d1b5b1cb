namespace Zyrona.Game.Progress;

/// <summary>The day for which a mission or an allowance holds, in ticks of the local clock.</summary>
internal static class DailyWindow
{
    public static (long Start, long End) Today
    {
        get
        {
            DateTime midnight = Clock.Now.Date;

            // The extra second keeps a timer of whole seconds from firing just before the next midnight.
            return (midnight.Ticks, midnight.AddDays(1).AddSeconds(1).Ticks);
        }
    }

    /// <summary>Zero once the end has passed.</summary>
    public static TimeSpan TimeUntil(long end) => new(Math.Max(0, end - Clock.Now.Ticks));
}
