/*
 * Fills a record cell by cell, pairing cells with titles by position and leaving the field lookup
 * and conversion to ColumnUtility.
 */
using System.Globalization;

namespace Zyrona.Game.Data.Import;

/// <summary>Fills a record from the cells of a row.</summary>
public static class Serializer
{
    /// <exception cref="FormatException">A cell does not suit its field.</exception>
    public static void Deserialize(
        IEnumerable<string> rowContents, IEnumerable<string> columnNames, object target, object? previousRow)
    {
        // Zip stops at the shorter side, so cells beyond the last title are ignored and fields
        // without a cell stay untouched.
        foreach (var (cell, column) in rowContents.Zip(columnNames))
        {
            try
            {
                ColumnUtility.SetColumnField(target, previousRow, column, cell);
            }
            catch (Exception fault)
            {
                throw new FormatException(
                    $"Failed to deserialize row value \"{cell}\" in column \"{column}\": {fault.Message}", fault);
            }
        }
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point on any machine.
    /// </summary>
    public static string? ToNullOrString(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
