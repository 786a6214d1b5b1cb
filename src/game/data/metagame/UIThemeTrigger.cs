using System.Globalization;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Data.Metagame;

/// <summary>The dates, in UTC and both included, between which a seasonal theme is on.</summary>
public sealed class UIThemeTrigger
{
    [Authored] internal Date startDate = new();
    [Authored] internal Date endDate = new();

    /// <summary>When set, the years of the two dates do not count and the season comes every year.</summary>
    [Authored] internal bool isAnnual = true;

    [Authored] public UITheme Theme { get; internal set; }

    /// <summary>While it is set, changing the system's clock does not change the season.</summary>
    public static bool USE_STEADY_CLOCK
    {
        get => AppLocal<ClockChoice>.Value.IsSteady;
        set => AppLocal<ClockChoice>.Value.IsSteady = value;
    }

    private static DateTime Now => GetCurrentDateTime();

    private bool OverlapsYears => (endDate.Month, endDate.Day).CompareTo((startDate.Month, startDate.Day)) < 0;

    public bool IsTriggerValid() => IsTriggerValid(Now);

    public bool IsTriggerValid(DateTime time) => Covers(time, yearOffset: -1) || Covers(time, yearOffset: 0);

    /// <summary>The end of the season in force, or else of the next.</summary>
    public DateTime GetSoonestEndDate() => End(-1) > Now ? End(-1) : End(0) > Now ? End(0) : End(1);

    public TimeSpan GetRemainingActiveTime() => IsTriggerValid() ? GetSoonestEndDate() - Now : TimeSpan.Zero;

    /// <summary>For the developer panel: logs whether the season covers that time.</summary>
    public void RunTest(DateTime time, bool addTimeOffset)
    {
        if (addTimeOffset) time += new TimeSpan(9, 31, 0);
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "UI THEME TRIGGER TEST: Is data <color=white>{0}</color>\n"
            + " > \t\t<color=white>{1}</color> and < <color=white>{2}</color> ? {3}",
            time, Start(0), End(0), IsTriggerValid(time)));
    }

    public void RunCurrentTimeTest() => RunTest(Now, addTimeOffset: false);

    /// <summary>Logs the days around the start of December and around the turn of the year.</summary>
    public void RunTests()
    {
        DateTime december = new(Now.Year, 12, 1), january = december.AddMonths(1);
        for (int day = -3; day < 3; day++) RunTest(december.AddDays(day), addTimeOffset: true);
        for (int day = -2; day < 3; day++) RunTest(january.AddDays(day), addTimeOffset: true);
    }

    private static DateTime GetCurrentDateTime() => USE_STEADY_CLOCK ? Clock.SteadyUtcNow : Clock.UtcNow;

    private bool Covers(DateTime time, int yearOffset) => Start(yearOffset) <= time && time <= End(yearOffset);

    private DateTime Start(int yearOffset) => InYear(startDate, Now.Year + yearOffset);

    private DateTime End(int yearOffset) => InYear(endDate, Now.Year + yearOffset + (OverlapsYears ? 1 : 0));

    private DateTime InYear(Date date, int year) =>
        isAnnual ? new DateTime(year, date.Month, date.Day, date.Hour, date.Minute, date.Second) : (DateTime)date;

    private sealed class ClockChoice
    {
        public bool IsSteady { get; set; } = true;
    }
}
