namespace Zyrona.Engine.Runtime;

/// <summary>The calendar's time, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, App.Current.Host.Clock.LocalTimeZone), DateTimeKind.Local);
}
