/*
 * Turns rows of cells into comma-separated text, where Write ends each line, the last included,
 * with the platform's line break.
 */
namespace Zyrona.Game.Core.Csv;

/// <summary>Writes comma-separated text.</summary>
public static class CsvWriter
{
    public static string Write(IEnumerable<IEnumerable<string>> data, int skipRows, CsvSettings? settings = null) =>
        string.Concat(data.Skip(skipRows).Select(row => WriteLine(row, settings) + Environment.NewLine));

    public static string WriteLine(IEnumerable<string> data, CsvSettings? settings = null)
    {
        settings ??= CsvSettings.Default;
        string quote = settings.Quote.ToString();
        // Quotes inside a quoted cell are doubled: say "hi" becomes "say ""hi""".
        return string.Join(settings.FieldDelimiter, data.Select(cell => settings.AlwaysQuote || cell.Contains(quote)
            ? quote + cell.Replace(quote, settings.QuoteEscape) + quote
            : cell));
    }
}
