using System.Text;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Csv;
using Zyrona.Game.Data.Import;
using Zyrona.Game.Data.Loading;

namespace Zyrona.Tools;

/// <summary>Where a table is kept online.</summary>
internal sealed record Worksheet(string DocumentUrl, string Name, bool IsTransposed = false);

internal interface IBalanceSheet
{
    /// <summary>Replaces the content file whole or not at all, and returns the number of its rows.</summary>
    int ImportInto(string path);
}

/// <summary>A worksheet with the columns of a balance table.</summary>
internal sealed class BalanceSheet<TRow>(Worksheet source) : Sheet<TRow>, IBalanceSheet where TRow : new()
{
    public override string DocumentUrl => source.DocumentUrl;

    public override string WorksheetName => source.Name;

    public override bool IsTransposed => source.IsTransposed;

    public int ImportInto(string path)
    {
        // The download takes both addresses on trust, and the web client has nothing for one that is not http or https but an
        // exception of its own. The document's address is checked even where the settings name the service and only its id
        // is used: anything else than a web address there is a slip of whoever pasted it.
        CheckWebAddress(DocumentUrl, $"'{DocumentUrl}'");
        CheckWebAddress(CSVAccess.GetNormalizedDocumentURL(DocumentUrl),
            $"The spreadsheet service '{SheetSettings.Current.Address}' of settings.json");

        // Unknown columns are ignored, so the wrong worksheet would otherwise come through as rows of zeros.
        List<string> columns = CsvUtility.Read(Resources.LoadText(path)!)[0];
        List<string> offered = CSVAccess.GetTableColumnNames(DocumentUrl, WorksheetName, IsTransposed);
        if (columns.Except(offered, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } missing)
        {
            throw new FormatException($"The worksheet '{WorksheetName}' has no column '{missing}'.");
        }

        Download();
        IEnumerable<string> lines = this.Select(row => columns.Select(column => CellOf(row, column))).Prepend(columns)
            .Select(cells => string.Join(',', cells) + "\n");
        return Replace(path, Encoding.UTF8.GetBytes(string.Concat(lines)));
    }

    /// <exception cref="FormatException">The address is not an absolute one of http or https.</exception>
    private static void CheckWebAddress(string address, string name)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? web) || web.Scheme is not ("http" or "https"))
        {
            throw new FormatException($"{name} is not a web address, one that starts with https://.");
        }
    }

    private static string CellOf(TRow row, string column)
    {
        string text = typeof(TRow).GetProperty(column)!.GetValue(row) switch
        {
            bool flag => flag ? "TRUE" : "FALSE",

            // An empty cell, where the enumeration has no name for zero.
            Enum choice when choice.ToString() == "0" => "",
            var value => Serializer.ToNullOrString(value) ?? "",
        };
        return text.AsSpan().ContainsAny(",\"\n") ? CsvWriter.WriteLine([text]) : text;
    }

    /// <summary>
    /// The game's own reader has the last word, since it also checks the items of list cells. It skips blank rows as well,
    /// and a table that it would find empty is a worksheet that did not come through: no game can be played with one.
    /// </summary>
    private int Replace(string path, byte[] table)
    {
        IFolder content = App.Current.Host.Content;
        string trial = path + ".new";
        content.Write(trial, table);
        int rows;
        try
        {
            rows = BalanceFile.Read<TRow>(trial).Length;
        }
        finally
        {
            content.Delete(trial);
        }

        if (rows == 0) throw new FormatException($"The worksheet '{WorksheetName}' has no rows below its titles.");
        content.Write(path, table);
        return rows;
    }
}
