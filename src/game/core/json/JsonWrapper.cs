using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zyrona.Game.Core.Json;

/// <summary>The one way in and out of JSON for everything that the game stores.</summary>
public static class JsonWrapper
{
    private static readonly string[] MetadataNames = ["_ref", "_id", "_type", "_version"];

    private static readonly Regex OutsideAscii = new(@"[^\x00-\x7F]");

    // The default encoder guards web pages, and would also escape the plus sign of a time's offset.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>Null, with an error in the log, when the target cannot be written.</summary>
    public static string? ToJson<T>(T target, bool pretty)
    {
        try
        {
            string json = WithoutMetadata(JsonEncoder.Encode(target))?.ToJsonString(pretty ? Pretty : Compact) ?? "null";

            // The cloud copy is stored as seven-bit text.
            return OutsideAscii.Replace(json, character => $@"\u{(int)character.Value[0]:X4}");
        }
        catch (NotSupportedException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Fills the instance, making one if it is null. After a partial read it keeps all that could be read, and logs one
    /// warning: the text is stored data, which another version or a player may have written, and the caller copes with it.
    /// </summary>
    /// <param name="outcome">Ends the warning of a partial read: a sentence on what the caller makes of it.</param>
    /// <returns>False for an empty text and for a partial read.</returns>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static bool FromJson<T>([NotNullWhen(true)] string? json, ref T? instance, string outcome = "The rest is read.")
    {
        if (string.IsNullOrEmpty(json)) return false;

        var mapper = new JsonMapper();
        if (mapper.Read(json, ref instance)) return true;

        Log.Warning($"Stored {typeof(T).Name} has values that do not fit: {string.Join("; ", mapper.Problems)}. {outcome}");
        return false;
    }

    private static JsonNode? WithoutMetadata(JsonNode? root)
    {
        if (root is JsonObject wrapper && wrapper.TryGetPropertyValue("_content", out JsonNode? content)) root = content;
        foreach (string name in MetadataNames) (root as JsonObject)?.Remove(name);
        return root;
    }
}
