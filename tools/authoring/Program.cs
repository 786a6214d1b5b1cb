/*
 * Turns the command line into a Worksheet and hands it to ImportCommand, whose result is the exit
 * code; wrong usage gives 2.
 */
using Zyrona.Desktop.Hosting;

namespace Zyrona.Tools;

internal static class Program
{
    private const string Usage = """
        Usage: authoring import TABLE DOCUMENT_URL [WORKSHEET] [--transposed]
          Replaces content/balance/TABLE.csv by a worksheet of an online spreadsheet, unless any of it cannot be read.
          The worksheet is named like the table unless another is given. Run it from the root of the repository.
          "sheets": { "address": ... } in settings.json names the spreadsheet service; by default it is the document's host.
        """;

    private static int Main(string[] args)
    {
        bool transposed = args is [.., "--transposed"];
        // The flag counts only as the last word and is cut off before matching. What follows the
        // document is a slice of no or one word, and an empty slice makes the table's name the
        // worksheet's.
        if (args[..^(transposed ? 1 : 0)] is not ["import", var table, var document, .. { Length: <= 1 } worksheet])
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // The app has to live through the import, because BalanceSheet writes through App.Current.
        using var app = new App(new ToolHost(new DiskFolder("content"), new DiskFolder(DataFolder.Locate()), Print));
        return ImportCommand.Run(table, new(document, worksheet.FirstOrDefault(table), transposed));
    }

    private static void Print(LogEntry entry) =>
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.Message);
}
