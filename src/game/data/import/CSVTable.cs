/*
 * Downloads one worksheet as CSV on construction and keeps its cells as text, from which records
 * are built anew on each call. The constructor sets up the layout that the other methods index
 * into: header first, then one row per record, with blank rows gone. GetAllRows goes from top to
 * bottom and hands each finished record to Get for the next one, while Serializer fills in the
 * fields.
 */
using System.Text;
using Zyrona.Game.Core.Csv;

namespace Zyrona.Game.Data.Import;

/// <summary>A worksheet, downloaded as the table is made. Its first row is the header.</summary>
public class CSVTable : ITable
{
    private readonly Type recordType;
    private readonly List<List<string>> contents;

    /// <param name="documentUrl">As <see cref="CSVAccess.GetNormalizedDocumentURL"/> gives it.</param>
    public CSVTable(Type recordType, string documentUrl, string worksheetName, bool isTransposed)
    {
        this.recordType = recordType;
        var export = new Uri($"{documentUrl.TrimEnd('/')}/gviz/tq?tqx=out:csv&sheet={Uri.EscapeDataString(worksheetName)}");
        byte[] answer = App.Current.Host.Fetch(export).GetAwaiter().GetResult();

        contents = CsvUtility.Read(Encoding.UTF8.GetString(answer).TrimStart('\uFEFF'));
        // Comes before the header is read, because only transposing brings titles from the left
        // side into the first row.
        if (isTransposed) contents = Transpose(contents);
        contents.RemoveAll(row => row.TrueForAll(string.IsNullOrEmpty));

        List<string> header = contents.FirstOrDefault([]);
        // Empty titles at the end are cut, but inner ones stay so that cells still pair by
        // position: ["Name", "", "Speed", ""] keeps three.
        ColumnNames = header[..(header.FindLastIndex(name => name.Length > 0) + 1)];
    }

    public List<string> ColumnNames { get; }

    /// <param name="rowNumber">Counted from 0, after the header.</param>
    public CSVRow Get(int rowNumber, object? previousRow)
    {
        object record = Activator.CreateInstance(recordType, nonPublic: true)!;
        Serializer.Deserialize(contents[rowNumber + 1], ColumnNames, record, previousRow);
        return new(record);
    }

    public IReadOnlyList<IRow> GetAllRows()
    {
        List<CSVRow> rows = [];
        // The previous record already holds any key it inherited, so one key carries down over
        // several empty cells.
        for (int i = 0; i < contents.Count - 1; i++) rows.Add(Get(i, rows.LastOrDefault()?.Element));
        return rows;
    }

    private static List<List<string>> Transpose(List<List<string>> rows) =>
    [
        .. Enumerable.Range(0, rows.Max(row => row.Count))
            .Select(column => rows.ConvertAll(row => row.ElementAtOrDefault(column) ?? "")),
    ];
}

/// <inheritdoc/>
public sealed class CSVTable<T>(string documentUrl, string worksheetName, bool isTransposed)
    : CSVTable(typeof(T), documentUrl, worksheetName, isTransposed), ITable<T> where T : class
{
    public new IReadOnlyList<IRow<T>> GetAllRows() => [.. base.GetAllRows().Select(row => new CSVRow<T>((T)row.Element))];
}
