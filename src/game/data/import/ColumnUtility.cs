using System.Reflection;

namespace Zyrona.Game.Data.Import;

/// <summary>Finds the field of a record that a column stands for, perhaps inside an authored part of it, and sets it.</summary>
public static class ColumnUtility
{
    private const BindingFlags OfInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Puts the fields that lead to the column, outermost first, in front of <paramref name="path"/>.</summary>
    public static bool FindColumnField(Type type, string columnName, List<FieldInfo> path) => Find(type, columnName, path, []);

    /// <summary>A column that no field stands for is ignored.</summary>
    public static void SetColumnField(object target, object? previousRow, string columnName, string cell)
    {
        List<FieldInfo> path = [];
        if (!FindColumnField(target.GetType(), columnName, path)) return;

        FieldInfo field = path[^1];
        object owner = path.SkipLast(1).Aggregate(target, Enter);
        if (cell.Length == 0 && previousRow is not null && ColumnOn(field) is { IsPrimaryKey: true })
        {
            field.SetValue(owner, path.Aggregate<FieldInfo, object?>(previousRow, (outer, inner) => inner.GetValue(outer)));
        }
        else SetFieldValue(owner, field, CellConverter.ConvertFrom(cell, field));
    }

    private static bool Find(Type type, string columnName, List<FieldInfo> path, Type[] enclosing)
    {
        if (enclosing.Contains(type)) return false;

        FieldInfo[] fields = type.GetFields(OfInstance), authored = AuthoredFields.Of(type);
        FieldInfo? match = Array.Find(fields, field => ColumnOn(field) is { } column
                ? column.Name == columnName
                : field.FieldType.IsClass && authored.Contains(field)
                    && Find(field.FieldType, columnName, path, [.. enclosing, type]))
            ?? Array.Find(fields, field => NameOf(field).Equals(columnName, StringComparison.OrdinalIgnoreCase));
        if (match is not null) path.Insert(0, match);
        return match is not null;
    }

    private static object Enter(object outer, FieldInfo part)
    {
        object inner = part.GetValue(outer) ?? Activator.CreateInstance(part.FieldType, nonPublic: true)!;
        part.SetValue(outer, inner);
        return inner;
    }

    private static void SetFieldValue(object owner, FieldInfo field, object? value)
    {
        PropertyInfo? property = Array.Find(owner.GetType().GetProperties(OfInstance),
            candidate => candidate.CanWrite && candidate.Name.Equals(NameOf(field), StringComparison.OrdinalIgnoreCase));
        if (property is null) field.SetValue(owner, value);
        else property.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
    }

    private static ColumnAttribute? ColumnOn(FieldInfo field) => field.GetCustomAttribute<ColumnAttribute>();

    /// <summary>The field behind an auto-property goes by the property's name, which it holds in angle brackets.</summary>
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];
}
