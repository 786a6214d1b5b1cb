namespace Zyrona.Game.Data.Import;

/// <summary>A record from a downloaded worksheet, which cannot be written back.</summary>
public class CSVRow(object element) : IRow
{
    public object Element { get; set; } = element;

    public void Update() => throw OneWay();

    public void Delete() => throw OneWay();

    private static NotImplementedException OneWay() => new("An exported worksheet can only be read.");
}

/// <inheritdoc/>
public sealed class CSVRow<T>(T element) : CSVRow(element), IRow<T> where T : class
{
    public new T Element => (T)base.Element;
}
