using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zyrona.Engine.Hosting;

/// <summary>
/// The optional settings.json of the data folder: one object for each section. A section is a class whose public properties
/// carry the defaults. Values may be secret, so messages only ever say where a fault is.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Read once; every call for the same type gives the same object. What is wrong with the file is the player's to mend, and
    /// is logged as a warning, once.
    /// </summary>
    public static T Section<T>(string name) where T : class, new() => AppLocal<Slot<T>>.Value.Section ??= Read<T>(name);

    private static T Read<T>(string name) where T : class, new()
    {
        if (!AppLocal<State>.Value.Sections.TryGetValue(name, out JsonElement section)) return new();

        try
        {
            return section.Deserialize<T>(Options) ?? new();
        }
        catch (JsonException exception)
        {
            Log.Warning($"{FileName}: {name}{exception.Path?.TrimStart('$')} has the wrong kind of value. "
                + $"The defaults are used for \"{name}\".");
            return new();
        }
    }

    private static Dictionary<string, JsonElement> Load()
    {
        Dictionary<string, JsonElement> sections = new(StringComparer.OrdinalIgnoreCase);
        try
        {
            if (App.Current.Host.Data.Read(FileName) is not { } bytes) return sections;

            string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            foreach (var (name, section) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Options) ?? [])
            {
                sections[name] = section;
            }
        }
        catch (JsonException exception)
        {
            Log.Warning($"{FileName} is not a valid JSON object (line {exception.LineNumber + 1}). The defaults are used.");
        }
        catch (DamagedFileException damaged)
        {
            DataWriter.SetAside(FileName, damaged.Reason, "The defaults are used.", "Settings");
        }
        catch (IOException exception)
        {
            Log.Warning($"{FileName} cannot be read, so the defaults are used: {exception.Message}");
        }

        return sections;
    }

    private sealed class State
    {
        public Dictionary<string, JsonElement> Sections { get; } = Load();
    }

    private sealed class Slot<T>
    {
        public T? Section { get; set; }
    }
}
