/*
 * Walks a JSON tree alongside an existing object and overwrites only what the text supplies.
 * ReadValue picks a reader by the target type, and the readers for objects, arrays, lists and maps
 * come back to it for their contents. They report trouble by throwing; Attempt, wrapped around
 * each member, item and map entry, turns that into a line in the shared problem list, so a failure
 * costs only the nearest such part. Each Read starts that list afresh, so one mapper must not
 * serve two reads at once.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zyrona.Game.Core.Json;

/// <summary>
/// Reads JSON into an object that already has its defaults, so that an older text leaves newer members, list entries and map
/// keys as they are. A value that cannot be read is noted and skipped, and the rest is still read.
/// </summary>
internal sealed class JsonMapper
{
    /// <summary>
    /// These are read from JSON strings. ReadValue must test for them before IsPrimitive, because
    /// char is primitive too and would otherwise be read as a number.
    /// </summary>
    private static readonly Type[] TextualTypes = [typeof(string), typeof(char), typeof(DateTime), typeof(TimeSpan)];

    private readonly List<string> problems = [];

    /// <summary>What the last read could not use, each as "path: reason".</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <returns>True when there were no problems.</returns>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public bool Read<T>(string json, ref T? instance)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        problems.Clear();
        // An existing class instance is filled in place, but a struct is filled as a boxed copy
        // and an array is built anew, so the result has to be assigned back.
        if (TryRead(document.RootElement, typeof(T), instance, "$", out object? value)) instance = (T?)value;
        return problems.Count == 0;
    }

    private static object Construct(Type type)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.IsAbstract) throw new FormatException($"a {type.Name} cannot be made");
        // A non-public constructor will do. Without a parameterless one, the object is made with
        // its fields zeroed and no initialiser run, which is also how a plain struct gets its
        // default value.
        return type.GetConstructor(Any, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    private static string Text(JsonElement element) => element.GetString() ?? throw new FormatException("a value is needed");

    /// <summary>
    /// Float and double also accept strings, because the encoder writes NaN and the infinities that
    /// way. Other numbers pass through decimal: 3.0 fits an int, 3.5 is refused instead of being
    /// rounded to 4, and 300 for a byte overflows and is noted as a problem.
    /// </summary>
    private static object ReadNumber(JsonElement element, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Single or TypeCode.Double when element.ValueKind == JsonValueKind.String => Parse(Text(element), type),
        TypeCode.Single => element.GetSingle(),
        TypeCode.Double => element.GetDouble(),
        _ when element.GetDecimal() is var number && (type == typeof(decimal) || decimal.IsInteger(number)) =>
            Convert.ChangeType(number, type, CultureInfo.InvariantCulture),
        _ => throw new FormatException($"{element} is not a whole number"),
    };

    /// <summary>Reads a value that is written as text, as the keys of a map are.</summary>
    private static object Parse(string text, Type type)
    {
        if (type.IsEnum)
        {
            bool isFlags = type.IsDefined(typeof(FlagsAttribute));
            // TryParse accepts any number that fits, even one without a name, so IsDefined has to
            // reject it. Flags are exempt, since a combination such as 3 often has no name of its
            // own.
            return Enum.TryParse(type, text, out object? value) && (isFlags || Enum.IsDefined(type, value))
                ? value
                : throw new FormatException($"'{text}' is not a {type.Name}");
        }

        if (type == typeof(DateTime)) return DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        if (type == typeof(TimeSpan)) return TimeSpan.Parse(text, CultureInfo.InvariantCulture);
        return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The caught types are those that a mismatch between text and target raises: a JsonElement
    /// getter used on the wrong kind, a failed conversion, or a missing Key or Value. Other
    /// exceptions leave Read.
    /// </summary>
    private bool Attempt(string path, Func<object?> read, out object? value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or OverflowException
            or InvalidCastException or KeyNotFoundException)
        {
            problems.Add($"{path}: {exception.Message}");
            value = null;
            return false;
        }
    }

    private bool TryRead(JsonElement element, Type type, object? existing, string path, out object? value) =>
        Attempt(path, () => ReadValue(element, type, existing, path), out value);

    private object? ReadValue(JsonElement element, Type type, object? existing, string path)
    {
        Type? underlying = Nullable.GetUnderlyingType(type);
        if (element.ValueKind == JsonValueKind.Null)
        {
            if (type.IsValueType && underlying is null) throw new FormatException($"a {type.Name} cannot be null");

            // Whoever uses a record counts on the objects that its constructor made, so a null takes none of them away.
            return type.IsValueType || existing is string ? null : existing;
        }

        // From here on an int? is read as an int; boxing makes the two alike when the field is
        // set.
        type = underlying ?? type;
        if (type == typeof(bool)) return element.GetBoolean();
        // The digits go through Parse, so a numeric enum gets the same check for defined values as
        // a textual one.
        if (type.IsEnum && element.ValueKind == JsonValueKind.Number) return Parse(element.GetRawText(), type);
        if (type.IsEnum || TextualTypes.Contains(type)) return Parse(Text(element), type);
        if (type.IsPrimitive || type == typeof(decimal)) return ReadNumber(element, type);
        if (type.IsArray) return ReadArray(element, type.GetElementType()!, path);
        if (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))) return ReadCollection(element, type, existing, path);
        return ReadObject(element, type, existing, path);
    }

    private object ReadObject(JsonElement element, Type type, object? existing, string path)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"expected a {type.Name}, found {element.ValueKind}");
        }

        object target = existing ?? Construct(type);
        // Uses the type of the object at hand, so a field declared as a base class still gets the
        // members of the derived object it holds.
        StoredMember[] members = StoredMember.Of(target.GetType());
        foreach (JsonProperty entry in element.EnumerateObject())
        {
            string entryPath = $"{path}.{entry.Name}";
            StoredMember? member = Array.Find(members, known => known.Name == entry.Name || known.FormerName == entry.Name);
            // An entry that matches no member is passed over without being noted as a problem.
            if (member is null) continue;

            // When the text has both names, the current one wins in either order: if Coins was
            // formerly Gold, Coins 5 and Gold 3 give 5.
            bool superseded = entry.Name != member.Name && element.TryGetProperty(member.Name, out _);
            FieldInfo field = member.Field;
            if (!superseded && TryRead(entry.Value, field.FieldType, field.GetValue(target), entryPath, out object? value))
            {
                field.SetValue(target, value);
            }
        }

        return target;
    }

    private Array ReadArray(JsonElement element, Type itemType, string path)
    {
        var array = Array.CreateInstance(itemType, element.GetArrayLength());
        // The list is shared with nested reads, so a problem deep inside an item also rejects the
        // array. For an int array, [1, "x", 3] notes the item and then the array, and the member
        // keeps its old value.
        int problemsBefore = problems.Count;
        foreach ((int index, JsonElement item) in element.EnumerateArray().Index())
        {
            if (TryRead(item, itemType, null, $"{path}[{index}]", out object? value)) array.SetValue(value, index);
        }

        // An array is replaced whole, and one with holes would be worse than the one that is there.
        return problems.Count == problemsBefore ? array : throw new FormatException("the array is left as it was");
    }

    private object ReadCollection(JsonElement element, Type type, object? existing, string path)
    {
        Type[] arguments = type.GenericTypeArguments;
        Type concrete = (arguments.Length == 2 ? typeof(Dictionary<,>) : typeof(List<>)).MakeGenericType(arguments);
        // Interfaces that List or Dictionary implements pass, such as IReadOnlyList; a HashSet
        // does not.
        if (!concrete.IsAssignableTo(type)) throw new FormatException($"a {type.Name} cannot be read");

        object target = concrete.IsInstanceOfType(existing) ? existing : Construct(concrete);
        if (target is IDictionary map) FillMap(element, map, arguments[0], arguments[1], path);
        else FillList(element, (IList)target, arguments[0], path);
        return target;
    }

    private void FillList(JsonElement element, IList list, Type itemType, string path)
    {
        foreach ((int index, JsonElement item) in element.EnumerateArray().Index())
        {
            // Entries are matched by position and the surplus stays: [1, 2, 3] read from [9]
            // becomes [9, 2, 3]. An unreadable item leaves an existing entry alone, but is not
            // added as a new one, so an empty list read from [1, "x", 3] becomes [1, 3].
            bool isNew = index >= list.Count;
            if (!TryRead(item, itemType, isNew ? null : list[index], $"{path}[{index}]", out object? value)) continue;

            if (isNew) list.Add(value);
            else list[index] = value;
        }
    }

    private void FillMap(JsonElement element, IDictionary map, Type keyType, Type valueType, string path)
    {
        // Takes both forms that the encoder writes: an object when the keys are strings or enums,
        // otherwise an array of Key and Value pairs. Keys that the text does not mention keep
        // their values.
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (JsonProperty entry in element.EnumerateObject())
            {
                Set($"{path}.{entry.Name}", () => (Parse(entry.Name, keyType), entry.Value));
            }

            return;
        }

        foreach ((int index, JsonElement pair) in element.EnumerateArray().Index())
        {
            Set($"{path}[{index}]", () => (ReadValue(pair.GetProperty("Key"), keyType, null, path), pair.GetProperty("Value")));
        }

        // The key is read inside the delegate, so that a bad key is caught by Attempt and costs
        // only its own entry.
        void Set(string entryPath, Func<(object? Key, JsonElement Value)> readEntry) => Attempt(entryPath, () =>
        {
            (object? key, JsonElement value) = readEntry();
            // Must come before the map is touched, because a dictionary answers a null key with an
            // ArgumentNullException, which Attempt does not catch.
            if (key is null) throw new FormatException("a key cannot be null");
            // The indexer of a Dictionary seen as IDictionary gives null for a missing key, so a
            // new value starts from nothing and a known one is filled further.
            return map[key] = ReadValue(value, valueType, map[key], entryPath);
        }, out _);
    }
}
