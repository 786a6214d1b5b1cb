using System.Buffers;
using System.IO;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zyrona.Engine.Hosting;

/// <summary>
/// Named integers and texts in a JSON file of the data folder that must not be lost. A checksum shows damage, a second file
/// holds the last good copy, and a damaged file is set aside before anything is written over it.
/// </summary>
/// <remarks>
/// An entry of any other kind, such as a newer version may write, is kept as it is and written back unchanged: it is a
/// <see cref="JsonElement"/> among the values, which this version reads as absent.
/// </remarks>
/// <param name="fault">What makes an intact copy useless to its reader, or null when it will do.</param>
internal sealed class GuardedFile(string name, Func<Dictionary<string, object>, string?>? fault = null)
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly string[] copies = [$"{name}.json", $"{name}.backup.json"];

    /// <summary>The bytes of the copies that <see cref="Load"/> found intact and of use, in the same order.</summary>
    private readonly List<(string Path, byte[] Bytes)> loaded = [];

    /// <summary>
    /// The copies that are intact and of use, the first file's first; empty when there are none. Every other copy is set
    /// aside, and the first file is mended from the second.
    /// </summary>
    public List<Dictionary<string, object>> Load()
    {
        IFolder folder = App.Current.Host.Data;
        List<Dictionary<string, object>> usable = [];
        loaded.Clear();
        bool firstIsMissing = false;
        foreach (string path in copies)
        {
            try
            {
                byte[]? bytes = folder.Read(path);
                if (bytes is null)
                {
                    firstIsMissing |= path == copies[0];
                    continue;
                }

                string? problem = Parse(bytes, out Dictionary<string, object>? entries) ?? fault?.Invoke(entries!);
                if (problem is null)
                {
                    if (usable.Count == 0 && path != copies[0] && firstIsMissing) DataWriter.Write(copies[0], bytes, DataWriter.Progress);
                    usable.Add(entries!);
                    loaded.Add((path, bytes));
                    continue;
                }

                SetAside(path, problem, Checksum(bytes)[..8]);
                firstIsMissing |= path == copies[0];
            }
            catch (DamagedFileException damaged)
            {
                SetAside(path, damaged.Reason, "unreadable");
                firstIsMissing |= path == copies[0];
            }
            catch (IOException exception)
            {
                // What cannot be read today may be in perfect order, and newer than its copy.
                DataWriter.Stop(exception);
            }
        }

        return usable;
    }

    /// <summary>
    /// For a first copy that is intact, but of no use to a reader that the second copy serves: the first is set aside, with
    /// one warning, and the second is written in its place.
    /// </summary>
    /// <param name="problem">Said of the first file, such as "holds an identifier that does not open the progress".</param>
    public void GiveWayToSecond(string problem)
    {
        if (loaded is not [var (first, useless), var (second, good)]) throw new InvalidOperationException("There is no second copy.");

        SetAside(first, problem, Checksum(useless)[..8], $"{second} is used in its place.");
        DataWriter.Write(first, good, DataWriter.Progress);
        loaded.RemoveAt(0);
        loaded.Insert(0, (first, good));
    }

    public void Store(IFolder folder, Dictionary<string, object> entries)
    {
        byte[] body = Print(json =>
        {
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int number) json.WriteNumberValue(number);
                else if (value is JsonElement kept) kept.WriteTo(json);
                else json.WriteStringValue((string)value);
            }
        });
        byte[] file = Print(json =>
        {
            json.WriteString("checksum", Checksum(body));
            json.WritePropertyName("entries");
            json.WriteRawValue(body);
        });
        foreach (string path in copies) folder.Write(path, file);
    }

    private static void SetAside(string path, string problem, string tag, string outcome = "The other copy is used, if it is good.")
    {
        Log.Warning($"{path} {problem}, and is set aside. {outcome}");

        // Until it is out of the way, nothing may be written in its place.
        DataWriter.WriteNowOrNeverAgain(folder => folder.SetAside(path, tag));
    }

    /// <returns>What is wrong with the file, or null when every entry could be taken.</returns>
    private static string? Parse(byte[] bytes, out Dictionary<string, object>? entries)
    {
        entries = null;
        try
        {
            using var document = JsonDocument.Parse(bytes, Strict);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("checksum", out JsonElement checksum) || checksum.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("entries", out JsonElement stored) || stored.ValueKind != JsonValueKind.Object)
            {
                return "is not in the form that the game writes";
            }

            if (!checksum.ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(stored)))) return "is damaged";

            entries = [];
            foreach (JsonProperty entry in stored.EnumerateObject()) entries[entry.Name] = ValueOf(entry.Value);
            return null;
        }
        catch (JsonException)
        {
            // Repeated names land here too: which of two values was meant, nobody can say.
            return "is damaged";
        }
    }

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        JsonValueKind.String => value.GetString()!,
        _ => value.Clone(),
    };

    private static byte[] Print(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true });
        json.WriteStartObject();
        writeMembers(json);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static string Checksum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
