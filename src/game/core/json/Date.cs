namespace Zyrona.Game.Core.Json;

/// <summary>A stored date and time, to the second. One with no year stands for the earliest moment.</summary>
public sealed class Date
{
    public int Year { get; set; }

    public int Month { get; set; }

    public int Day { get; set; }

    public int Hour { get; set; }

    public int Minute { get; set; }

    public int Second { get; set; }

    /// <summary>A date that no calendar has, as an older or a newer version might have stored, is the earliest moment too.</summary>
    public static implicit operator DateTime(Date? date) => date is null || !date.IsOnTheCalendar
        ? DateTime.MinValue
        : new DateTime(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second);

    private bool IsOnTheCalendar => Year >= DateTime.MinValue.Year && Year <= DateTime.MaxValue.Year
        && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month)
        && Hour is >= 0 and < 24 && Minute is >= 0 and < 60 && Second is >= 0 and < 60;

    public static implicit operator Date(DateTime moment) => new()
    {
        Year = moment.Year,
        Month = moment.Month,
        Day = moment.Day,
        Hour = moment.Hour,
        Minute = moment.Minute,
        Second = moment.Second,
    };
}
