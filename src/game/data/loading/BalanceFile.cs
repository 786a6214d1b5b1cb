/*
 * Turns a CSV file into an array of rows, one object per line. ReadHeader matches the titles to
 * the public properties of the row type, and its array then tells ReadRow which property each cell
 * position fills. ReadCell and Parse report a bad value as a FormatException without a place;
 * ReadRow catches it and adds the path, row and column.
 */
using System.Globalization;
using System.Reflection;
using Zyrona.Game.Core.Csv;
using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Data.Loading;

/// <summary>
/// Reads a balance table from CSV. The header names every column once, in any order; blank lines are skipped, and an empty
/// cell keeps the column's default.
/// </summary>
public static class BalanceFile
{
    /// <exception cref="ContentFormatException">The file is missing or malformed.</exception>
    public static TRow[] Read<TRow>(string path) where TRow : new()
    {
        string text = Resources.LoadText(path) ?? throw new ContentFormatException(path, "The file is missing.");
        List<List<string>> lines = CsvUtility.Read(text);
        PropertyInfo[] columns = ReadHeader(path, lines[0], typeof(TRow));

        List<TRow> rows = [];
        // Index 0 is the header and messages count from 1, hence i + 1. Skipped blank lines still
        // count, which keeps later row numbers right.
        for (int i = 1; i < lines.Count; i++)
        {
            if (!lines[i].TrueForAll(string.IsNullOrWhiteSpace)) rows.Add(ReadRow<TRow>(path, i + 1, lines[i], columns));
        }

        return [.. rows];
    }

    private static PropertyInfo[] ReadHeader(string path, List<string> names, Type rowType)
    {
        // Holds the properties not yet matched. Removing each match makes a repeated title fail
        // the same lookup as an unknown one, and whatever is left at the end is a missing column.
        List<PropertyInfo> unseen = [.. rowType.GetProperties()];
        var columns = new PropertyInfo[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            columns[i] = unseen.Find(column => column.Name == names[i])
                ?? throw new ContentFormatException(path, 1, i + 1, $"The column '{names[i]}' is unknown or repeated.");
            unseen.Remove(columns[i]);
        }

        return unseen.Count == 0
            ? columns
            : throw new ContentFormatException(path, 1, names.Count + 1, $"The column '{unseen[0].Name}' is missing.");
    }

    private static TRow ReadRow<TRow>(string path, int rowNumber, List<string> cells, PropertyInfo[] columns) where TRow : new()
    {
        if (cells.Count != columns.Length)
        {
            // Points at the first surplus or absent cell: with 4 columns, 6 cells give column 5
            // and 3 cells give column 4. An unquoted list is split at its commas, which is how it
            // ends up with too many cells.
            throw new ContentFormatException(path, rowNumber, Math.Min(cells.Count, columns.Length) + 1,
                $"The row has {cells.Count} cells instead of {columns.Length}. A list needs quotes around it.");
        }

        var row = new TRow();
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].Length == 0) continue;
            try
            {
                columns[i].SetValue(row, ReadCell(cells[i], columns[i]));
            }
            catch (FormatException error)
            {
                throw new ContentFormatException(path, rowNumber, i + 1, $"{columns[i].Name}: {error.Message}");
            }
        }

        return row;
    }

    private static object ReadCell(string cell, PropertyInfo column)
    {
        if (column.GetCustomAttribute<ListOfAttribute>() is { } list)
        {
            // The items are parsed just to check them and the results are dropped; the property
            // gets the whole cell. Spaces are trimmed at the end alone, so in a list of enum names
            // "A, B" fails on " B".
            foreach (string item in cell.Split(',')) Parse(item.TrimEnd(), list.ItemType);
        }

        return Parse(cell, column.PropertyType);
    }

    private static object Parse(string text, Type type)
    {
        if (type == typeof(string)) return text;

        if (type == typeof(int))
        {
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole)
                ? whole
                : throw new FormatException($"'{text}' is not a whole number.");
        }

        if (type == typeof(float))
        {
            // TryParse also accepts "NaN" and "Infinity", which the finite check refuses.
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                && float.IsFinite(number)
                ? number
                : throw new FormatException($"'{text}' is not a number such as 1.5.");
        }

        if (type == typeof(bool))
        {
            return bool.TryParse(text, out bool flag) ? flag : throw new FormatException($"'{text}' is neither TRUE nor FALSE.");
        }

        // IsDefined compares names with exact case. It thereby refuses numbers such as "1" and
        // combinations such as "A, B", which Enum.Parse alone would accept.
        return Enum.IsDefined(type, text)
            ? Enum.Parse(type, text)
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}.");
    }
}
