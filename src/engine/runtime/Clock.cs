namespace Zyrona.Engine.Runtime;

/// <summary>The calendar's time, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Read once and then counted on by a timer, so that setting the system's clock meanwhile does not move it.</summary>
    public static DateTime SteadyUtcNow
    {
        get
        {
            Anchor anchor = AppLocal<Anchor>.Value;
            return anchor.Utc + App.Current.Host.Clock.GetElapsedTime(anchor.Timestamp);
        }
    }

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, App.Current.Host.Clock.LocalTimeZone), DateTimeKind.Local);

    private sealed class Anchor
    {
        public DateTime Utc { get; } = UtcNow;

        public long Timestamp { get; } = App.Current.Host.Clock.GetTimestamp();
    }
}
