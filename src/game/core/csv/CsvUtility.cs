/*
 * Gives callers whole-table reading and writing in one call, through CsvReader and CsvWriter; null
 * settings mean the defaults, and Write skips no rows.
 */
namespace Zyrona.Game.Core.Csv;

/// <summary>Reads and writes whole tables.</summary>
public static class CsvUtility
{
    public static List<List<string>> Read(string text, CsvSettings? settings = null)
    {
        List<List<string>> rows = [];
        CsvReader.Parse(text, rows, settings);
        return rows;
    }

    public static string Write(IEnumerable<IEnumerable<string>> data, CsvSettings? settings = null) =>
        CsvWriter.Write(data, 0, settings);
}
