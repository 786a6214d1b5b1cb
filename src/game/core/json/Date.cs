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

    public static implicit operator DateTime(Date? date) => date is null || date.Year < DateTime.MinValue.Year
        ? DateTime.MinValue
        : new DateTime(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second);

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
