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

    private static DateTime Now => Clock.UtcNow;

    private bool OverlapsYears => (endDate.Month, endDate.Day).CompareTo((startDate.Month, startDate.Day)) < 0;

    public bool IsTriggerValid() => IsTriggerValid(Now);

    public bool IsTriggerValid(DateTime time) => Covers(time, yearOffset: -1) || Covers(time, yearOffset: 0);

    /// <summary>The end of the season in force, or else of the next.</summary>
    public DateTime GetSoonestEndDate() => End(-1) > Now ? End(-1) : End(0) > Now ? End(0) : End(1);

    public TimeSpan GetRemainingActiveTime() => IsTriggerValid() ? GetSoonestEndDate() - Now : TimeSpan.Zero;

    private bool Covers(DateTime time, int yearOffset) => Start(yearOffset) <= time && time <= End(yearOffset);

    private DateTime Start(int yearOffset) => InYear(startDate, Now.Year + yearOffset);

    private DateTime End(int yearOffset) => InYear(endDate, Now.Year + yearOffset + (OverlapsYears ? 1 : 0));

    private DateTime InYear(Date date, int year) =>
        isAnnual ? new DateTime(year, date.Month, date.Day, date.Hour, date.Minute, date.Second) : (DateTime)date;
}
