/*
 * Runs the import command against a local spreadsheet service and looks at the balance files it
 * leaves in memory. A test sets the worksheet that the service will answer with, runs the import,
 * and then reads the table back through Resources, either as text or as values. The failing cases
 * share one theory, which also proves that nothing was written. xUnit creates the class anew for
 * each test, so every case has its own service, content and log.
 */
using System.Text.Json;
using Zyrona.Content.Configuration;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Loading;

namespace Zyrona.Tools.Tests;

public sealed class ImportCommandTests : IDisposable
{
    private const string SectorsHeader = "Sector,Warpmultiplier,Enemyscoremultiplier\n";

    private readonly SheetService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void The_worksheet_becomes_the_table()
    {
        // Columns are found by name, whatever their order and case. Notes belongs to no column of
        // the table and is dropped, and 150% arrives as 1.5.
        service.Worksheet = "Notes,enemyscoremultiplier,Sector,Warpmultiplier\nfirst,150%,1,2\n";

        Assert.Equal(0, Import("sectors"));

        Assert.Equal(SectorsHeader + "1,2,1.5\n", FileOf("sectors"));
    }

    [Fact]
    public void Every_shipped_table_comes_back_from_a_worksheet_with_the_same_values()
    {
        foreach (BaseDatabase table in BalanceTables.All)
        {
            service.Worksheet = FileOf(table.WorksheetName);
            // Values are compared and not text, since the import may write the same number in
            // another form.
            string before = ValuesOf(table);

            // The message is evaluated on success too, so an import must have logged at least one
            // entry by then.
            Assert.True(Import(table.WorksheetName) == 0, service.Log[^1].Message);

            Assert.Equal(before, ValuesOf(table));
        }
    }

    /// <summary>An address of the document, what the service answers (null: nothing, it is offline), and why it fails.</summary>
    public static TheoryData<string, string?, string> Failures => new()
    {
        {
            SheetService.Document, SectorsHeader + "1,2,3\n2,two,3",
            "Failed to deserialize row value \"two\" in column \"Warpmultiplier\""
        },
        { SheetService.Document, SectorsHeader + "1,NaN,3", "'NaN' is not a number" },
        { SheetService.Document, "<html>Please sign in</html>", "has no column 'Sector'" },
        { SheetService.Document, "PK\u0003\u0004\u0014\0\b\0\u00c8\u009f", "has no column 'Sector'" },
        { SheetService.Document, SectorsHeader, "has no rows" },
        { SheetService.Document, SectorsHeader + ",,\n\n,,", "has no rows" },
        { SheetService.Document, null, "" },
        { "ftp://sheets.invalid/d/K3y/", SectorsHeader + "1,2,3", "'ftp://sheets.invalid/d/K3y/' is not a web address" },
        { "sheets.invalid/d/K3y/edit", SectorsHeader + "1,2,3", "is not a web address" },
        { "/d/K3y/", SectorsHeader + "1,2,3", "is not a web address" },
        { "https://sheets invalid/d/K3y/", SectorsHeader + "1,2,3", "is not a web address" },
        { "https://sheets.invalid:99999/d/K3y/", SectorsHeader + "1,2,3", "is not a web address" },
        { "https://sheets.invalid/d//edit", SectorsHeader + "1,2,3", "names no document" },
        { "https://sheets.invalid/spreadsheets/K3y", SectorsHeader + "1,2,3", "names no document" },
        {
            SheetService.Document, SectorsHeader + string.Concat(Enumerable.Repeat("1,2,3\n", ToolHost.AnswerLimit / 6 + 1)),
            "maximum buffer size"
        },
    };

    /// <summary>
    /// The last case must pass the limit by its rows alone. A row is 6 bytes, so a limit of 600
    /// would give 101 rows, or 606 bytes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures), DisableDiscoveryEnumeration = true)]
    public void A_failed_import_says_why_in_a_line_and_leaves_the_files(string document, string? answer, string reason)
    {
        (string before, var files) = (FileOf("sectors"), service.Content.List("balance"));
        // Both ways keep the same address; going offline stops the listener, so the connection
        // itself fails.
        if (answer is null) service.GoOffline();
        else service.Worksheet = answer;

        Assert.Equal(1, ImportCommand.Run("sectors", new(document, "sectors")));

        // Single demands exactly one entry of this level, so a failure reported twice fails the
        // test as well.
        LogEntry error = Assert.Single(service.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.StartsWith("Nothing was imported. ", error.Message);
        // The offline case gives an empty reason, which any message contains, as the wording then
        // depends on the system.
        Assert.Contains(reason, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(before, FileOf("sectors"));
        // The listing would reveal a new file that the comparison of the one table misses.
        Assert.Equal(files, service.Content.List("balance"));
    }

    private static int Import(string table) => ImportCommand.Run(table, new(SheetService.Document, table));

    private static string FileOf(string table) => Resources.LoadText($"balance/{table}.csv")!;

    /// <summary>
    /// Read is generic in the row type, which is known here only at run time, so it is taken from
    /// the generic base of the table. This needs a table class that derives directly from that
    /// base. The rows become JSON so that two readings compare as strings.
    /// </summary>
    private static string ValuesOf(BaseDatabase table) => JsonSerializer.Serialize(
        typeof(BalanceFile).GetMethod(nameof(BalanceFile.Read))!.MakeGenericMethod(table.GetType().BaseType!.GenericTypeArguments)
            .Invoke(null, [$"balance/{table.WorksheetName}.csv"]));
}
