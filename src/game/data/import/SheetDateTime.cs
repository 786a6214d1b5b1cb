using System.Globalization;

namespace Zyrona.Game.Data.Import;

/// <summary>A cell's date and time, kept as ticks so that it can be stored.</summary>
public readonly record struct SheetDateTime
{
    private readonly long dateTimeAsLong;

    public SheetDateTime(DateTime dateTime) => dateTimeAsLong = dateTime.Ticks;

    public SheetDateTime(string cell) : this(DateTime.Parse(cell, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind))
    {
    }

    public static implicit operator DateTime(SheetDateTime value) => new(value.dateTimeAsLong);

    public static implicit operator SheetDateTime(DateTime value) => new(value);
}
