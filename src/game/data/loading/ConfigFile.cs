using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Zyrona.Game.Core.Json;

namespace Zyrona.Game.Data.Loading;

/// <summary>
/// Reads a configuration from JSON with comments. A key is the name of an authored member with a small first letter; a member
/// left out keeps its default, and anything unknown is refused. Where the type is abstract, a leading "kind" names the class.
/// </summary>
public static class ConfigFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseAuthoredMembers, ListKinds } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NotationConverter<float[], Vector2>(v => v is [var x, var y] ? new(x, y) : throw new JsonException()),
            new NotationConverter<float[], Vector3>(v => v is [var x, var y, var z] ? new(x, y, z) : throw new JsonException()),
            new NotationConverter<DateTime, Date>(moment => moment),
        },
    };

    /// <exception cref="ContentFormatException">The file is missing or malformed.</exception>
    public static T Read<T>(string path) where T : class
    {
        string text = Resources.LoadText(path) ?? throw new ContentFormatException(path, "The file is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            throw Locate(path, error);
        }
    }

    // For an entry without its "kind", the serializer gives the position in the message only.
    private static ContentFormatException Locate(string path, Exception error)
    {
        Match place = Regex.Match(error.Message, @" ?(?:Path: \S* \| )?LineNumber: (\d+) \| BytePositionInLine: (\d+)\.$");
        var json = error as JsonException;
        long line = place.Success ? long.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture) : json?.LineNumber ?? 0;
        long column =
            place.Success ? long.Parse(place.Groups[2].Value, CultureInfo.InvariantCulture) : json?.BytePositionInLine ?? 0;
        return new(path, line + 1, column + 1, place.Success ? error.Message[..place.Index] : error.Message);
    }

    private static void UseAuthoredMembers(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object) return;

        contract.Properties.Clear();
        foreach (FieldInfo field in AuthoredFields.Of(contract.Type).Where(field => IsData(field.FieldType)))
        {
            string name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            JsonPropertyInfo member = contract.CreateJsonPropertyInfo(field.FieldType, name.FirstToLower());
            member.Set = field.SetValue;
            if (!field.FieldType.IsValueType) member.IsSetNullable = false;
            contract.Properties.Add(member);
        }
    }

    private static void ListKinds(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object || !contract.Type.IsAbstract) return;

        contract.PolymorphismOptions = new() { TypeDiscriminatorPropertyName = "kind" };
        foreach (Type kind in contract.Type.Assembly.GetTypes().Where(type => type.IsSubclassOf(contract.Type)))
        {
            if (!kind.IsAbstract) contract.PolymorphismOptions.DerivedTypes.Add(new(kind, kind.Name));
        }
    }

    /// <summary>False for templates, pictures and sounds, which builders attach afterwards.</summary>
    private static bool IsData(Type type) => type switch
    {
        { IsArray: true } => IsData(type.GetElementType()!),
        { IsGenericType: true } => type.GenericTypeArguments.All(IsData),
        _ => type.IsValueType || type == typeof(string) || type == typeof(Date)
            || type.Namespace!.StartsWith(typeof(Config).Namespace!, StringComparison.Ordinal),
    };

    /// <summary>Reads a value that is written in a handier form, such as a vector as [x, y].</summary>
    private sealed class NotationConverter<TWritten, T>(Func<TWritten?, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options));
            }
            catch (JsonException)
            {
                // The inner error counts its position from the start of the value; a bare one gets the file's.
                throw new JsonException();
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
