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
            string before = ValuesOf(table);

            Assert.True(Import(table.WorksheetName) == 0, service.Log[^1].Message);

            Assert.Equal(before, ValuesOf(table));
        }
    }

    [Theory]
    [InlineData(SectorsHeader + "1,2,3\n2,two,3", "Failed to deserialize row value \"two\" in column \"Warpmultiplier\"")]
    [InlineData(SectorsHeader + "1,NaN,3", "'NaN' is not a number")]
    [InlineData("<html>Please sign in</html>", "has no column 'Sector'")]
    [InlineData(null, "Nothing was imported.")]
    public void A_failed_import_says_why_and_leaves_the_file(string? worksheet, string reason)
    {
        (string before, var files) = (FileOf("sectors"), service.Content.List("balance"));
        if (worksheet is null) service.GoOffline();
        else service.Worksheet = worksheet;

        Assert.Equal(1, Import("sectors"));

        Assert.Contains(reason, service.Log[^1].Message);
        Assert.Equal(before, FileOf("sectors"));
        Assert.Equal(files, service.Content.List("balance"));
    }

    private static int Import(string table) => ImportCommand.Run(table, new(SheetService.Document, table));

    private static string FileOf(string table) => Resources.LoadText($"balance/{table}.csv")!;

    private static string ValuesOf(BaseDatabase table) => JsonSerializer.Serialize(
        typeof(BalanceFile).GetMethod(nameof(BalanceFile.Read))!.MakeGenericMethod(table.GetType().BaseType!.GenericTypeArguments)
            .Invoke(null, [$"balance/{table.WorksheetName}.csv"]));
}
