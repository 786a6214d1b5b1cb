/*
 * Finds the balance table by its worksheet name, makes a BalanceSheet for the table's row type and
 * has it fill the CSV file. The failures listed in the catch end as a logged message and exit code
 * 1; other exceptions pass through.
 */
using System.IO;
using System.Net.Http;
using Zyrona.Content.Configuration;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Loading;

namespace Zyrona.Tools;

/// <summary>Fills one of the balance tables from a worksheet.</summary>
internal static class ImportCommand
{
    /// <returns>The exit code.</returns>
    public static int Run(string tableName, Worksheet worksheet)
    {
        try
        {
            BaseDatabase table = Array.Find(BalanceTables.All, known => known.WorksheetName == tableName)
                ?? throw new ArgumentException(
                    $"'{tableName}' is none of {string.Join(", ", BalanceTables.All.Select(known => known.WorksheetName))}.");
            // The row type is known only at run time. It is read from the direct base class of the
            // table, which must therefore be the generic one, with the row as its single type
            // argument.
            Type sheetType = typeof(BalanceSheet<>).MakeGenericType(table.GetType().BaseType!.GenericTypeArguments);
            var sheet = (IBalanceSheet)Activator.CreateInstance(sheetType, worksheet)!;

            string path = $"balance/{tableName}.csv";
            Log.Info($"content/{path} now has {sheet.ImportInto(path)} rows.");
            return 0;
        }
        catch (Exception fault) when (fault is ArgumentException or FormatException or ContentFormatException or IOException
            or HttpRequestException or OperationCanceledException)
        {
            Log.Error($"Nothing was imported. {fault.Message}");
            return 1;
        }
    }
}
