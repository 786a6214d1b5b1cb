namespace Zyrona.Harness;

/// <summary>A calendar that moves only when it is told to. Local time is UTC.</summary>
public sealed class TestClock : TimeProvider
{
    private long ticksPassed;

    /// <summary>Setting it is like the user setting the system's clock: no time passes.</summary>
    public DateTime Now { get; set; } = new(2026, 5, 12, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticksPassed;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => (Now, ticksPassed) = (Now + span, ticksPassed + span.Ticks);
}
