/*
 * Converts cell text to the type of the field that receives it. ConvertFrom splits the cell of an
 * array field into pieces and passes each to ParseValue, which picks a parser by type and leaves
 * enum items to FindItem. Text that does not fit raises an exception, to which Serializer adds the
 * column and cell.
 */
using System.Globalization;
using System.Reflection;
using Zyrona.Game.Data.Enums;
using Enum = System.Enum;

namespace Zyrona.Game.Data.Import;

/// <summary>Turns the text of a cell into a value for a field.</summary>
internal static class CellConverter
{
    /// <summary>
    /// A space separates too, so an array item cannot contain one. Empty pieces are dropped: "1,
    /// 2,,3" gives three items, and an empty cell gives an empty array.
    /// </summary>
    private static readonly char[] ItemSeparators = [' ', ',', '\n', '\r', '\t'];

    public static object? ConvertFrom(string cell, FieldInfo field)
    {
        IReadOnlyList<Type>? allowedItems = field.GetCustomAttribute<AllowedEnumTypesAttribute>()?.Types;
        if (!field.FieldType.IsArray) return ParseValue(cell, field.FieldType, allowedItems);

        Type itemType = field.FieldType.GetElementType()!;
        string[] pieces = cell.Split(ItemSeparators, StringSplitOptions.RemoveEmptyEntries);
        var items = Array.CreateInstance(itemType, pieces.Length);
        foreach (var (index, piece) in pieces.Index()) items.SetValue(ParseValue(piece, itemType, allowedItems), index);
        return items;
    }

    private static object? ParseValue(string cell, Type type, IReadOnlyList<Type>? allowedItems)
    {
        // Must run before the nullable type is unwrapped: an empty cell gives null for int? but 0
        // for int.
        if (cell.Length == 0 && type.IsValueType) return Activator.CreateInstance(type);

        type = Nullable.GetUnderlyingType(type) ?? type;
        // "25%" becomes 0.25. Other number types go to ChangeType, which rejects the percent sign.
        if (type == typeof(float)) return cell.EndsWith('%') ? ParseFloat(cell[..^1]) / 100 : ParseFloat(cell);
        if (type == typeof(SheetDateTime)) return new SheetDateTime(cell);
        // With spaces removed and case ignored, "Very rare" finds a member named VeryRare.
        if (type.IsEnum) return Enum.Parse(type, cell.Replace(" ", ""), ignoreCase: true);
        if (type.IsAssignableTo(typeof(EnumItem))) return cell.Length == 0 ? null : FindItem(cell, type, allowedItems);
        return Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
    }

    // Without thousands separators, which would read a decimal comma's "1,5" as 15.
    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// A field of type EnumItem itself, or one with allowed types, is searched for across all
    /// registered enumerations and needs the exact case. Any other field searches just the
    /// enumerations of its own item type and ignores case. Exactly one item must remain.
    /// </summary>
    private static EnumItem FindItem(string name, Type type, IReadOnlyList<Type>? allowedItems)
    {
        // An item of a derived enumeration is listed by its base too, and is still one item.
        IEnumerable<EnumItem> matches = type == typeof(EnumItem) || allowedItems is not null
            ? EnumRegistry.Enums.SelectMany(items => items).Distinct()
                .Where(item => item.Name == name && (allowedItems?.Any(allowed => allowed.IsInstanceOfType(item)) ?? true))
            : EnumRegistry.Enums.Where(items => items.EnumItemType == type).SelectMany(items => items).Distinct()
                .Where(item => item.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

        return matches.ToList() switch
        {
            [var only] => only,
            [] => throw new ArgumentOutOfRangeException(paramName: null, $"Unknown enum item: {name} of type {type.Name}"),
            _ => throw new ArgumentOutOfRangeException(
                paramName: null, $"Multiple items with the same value: {name} of type {type.Name}"),
        };
    }
}
