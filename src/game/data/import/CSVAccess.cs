/*
 * Cuts the document id out of a sheet's address and rebuilds a bare base address, which CSVTable
 * extends into its export request. Making a table downloads it, so even asking for column names
 * fetches the whole worksheet.
 */
namespace Zyrona.Game.Data.Import;

/// <summary>Reaches the worksheets of an online spreadsheet by any address of its document.</summary>
public static class CSVAccess
{
    public static string GetNormalizedDocumentURL(string documentUrl)
    {
        // The id ends at the next slash, question mark or hash, so "/d/abc/edit#gid=0" yields
        // "abc".
        if (documentUrl.Split("/d/", 2) is not [_, var rest] || rest.Split('/', '?', '#')[0] is not { Length: > 0 } id)
        {
            throw new FormatException($"'{documentUrl}' names no document: there is no id after \"/d/\".");
        }

        string service = SheetSettings.Current.Address ?? new Uri(documentUrl).GetLeftPart(UriPartial.Authority);
        return $"{service.TrimEnd('/')}/spreadsheets/d/{id}/";
    }

    public static CSVTable GetTable(Type recordType, string documentUrl, string worksheetName, bool isTransposed) =>
        new(recordType, GetNormalizedDocumentURL(documentUrl), worksheetName, isTransposed);

    public static List<string> GetTableColumnNames(string documentUrl, string worksheetName, bool isTransposed) =>
        GetTable(typeof(object), documentUrl, worksheetName, isTransposed).ColumnNames;
}
