using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zyrona.Game.Core.Json;

/// <summary>Turns objects into JSON nodes, in the form that <see cref="JsonMapper"/> reads.</summary>
internal static class JsonEncoder
{
    private const int DeepestNesting = 48;

    /// <exception cref="NotSupportedException">The value refers to itself, or holds something that cannot be stored.</exception>
    public static JsonNode? Encode(object? value, int depth = 0) => value switch
    {
        _ when depth > DeepestNesting => throw new NotSupportedException($"{value?.GetType().Name} is nested without end."),
        null => null,
        string text => text,
        bool flag => flag,
        Enum or char => value.ToString(),
        DateTime moment => moment.ToString("o", CultureInfo.InvariantCulture),
        TimeSpan span => span.ToString("c", CultureInfo.InvariantCulture),
        // JSON has no number for these, and one bad float must not cost the player a whole save.
        float number => float.IsFinite(number) ? number : (JsonNode)number.ToString(CultureInfo.InvariantCulture),
        double number => double.IsFinite(number) ? number : (JsonNode)number.ToString(CultureInfo.InvariantCulture),
        IConvertible number => number.ToDecimal(CultureInfo.InvariantCulture),
        IDictionary map => EncodeMap(map, depth + 1),
        IList list => new JsonArray([.. list.Cast<object?>().Select(item => Encode(item, depth + 1))]),
        SceneItem or IEnumerable => throw new NotSupportedException($"A {value.GetType().Name} cannot be stored."),
        _ => new JsonObject(StoredMember.Of(value.GetType())
            .Select(member => KeyValuePair.Create(member.Name, Encode(member.Field.GetValue(value), depth + 1)))),
    };

    private static JsonNode EncodeMap(IDictionary map, int depth)
    {
        List<object> keys = [.. map.Keys.Cast<object>()];
        return keys.TrueForAll(key => key is string or Enum)
            ? new JsonObject(keys.Select(key => KeyValuePair.Create(key.ToString()!, Encode(map[key], depth))))
            : new JsonArray([.. keys.Select(Pair)]);

        JsonObject Pair(object key) => new() { ["Key"] = Encode(key), ["Value"] = Encode(map[key], depth) };
    }
}
