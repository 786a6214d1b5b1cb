using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Kits;

/// <summary>The form of the kits' own files: one line of JSON for each record.</summary>
internal static class KitJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Now => Text(Clock.UtcNow);

    public static string Text(DateTime moment) => moment.ToString(AnalyticsEvent.DateFormat, CultureInfo.InvariantCulture);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null when the bytes are not such a record.</summary>
    public static T? Read<T>(ReadOnlySpan<byte> json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
