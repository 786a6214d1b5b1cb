/*
 * Turns an answer's raw text into users and score rows. Parse builds the JSON tree, Entries takes
 * the array under "data", and ToUser and ToScore read single fields by path, falling back to an
 * empty text, null or 0.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zyrona.Game.Services.Social;

/// <summary>Reads the social network's answers. Whatever is missing or has the wrong shape reads as absent.</summary>
internal static class GraphAnswers
{
    public static JsonNode? Parse(SocialResult result)
    {
        try
        {
            // A repeated property name is a JsonException here too, so such an answer reads as
            // null as a whole.
            return JsonNode.Parse(result.RawText, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static IEnumerable<JsonNode?> Entries(SocialResult result) => At(Parse(result), "data") as JsonArray ?? [];

    public static SocialUser ToUser(JsonNode? entry, string nameKey) => new()
    {
        Id = Value<string>(entry, "id") ?? "",
        Name = Value<string>(entry, nameKey) ?? "",
        PictureUrl = Value<string>(entry, "picture", "data", "url"),
    };

    public static SocialUserScore ToScore(JsonNode? entry) =>
        new() { Id = Value<string>(entry, "user", "id"), Score = Value<long>(entry, "score") };

    /// <summary>
    /// Once a step meets something other than an object, the remaining steps stay null.
    /// </summary>
    private static JsonNode? At(JsonNode? node, params string[] path) =>
        path.Aggregate(node, (parent, name) => (parent as JsonObject)?[name]);

    private static T? Value<T>(JsonNode? node, params string[] path) =>
        At(node, path) is JsonValue value && value.TryGetValue(out T? found) ? found : default;
}
