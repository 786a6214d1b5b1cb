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
internal sealed class GuardedFile(string name)
{
    private readonly string[] copies = [$"{name}.json", $"{name}.backup.json"];

    /// <summary>Empty when nothing good is stored.</summary>
    public Dictionary<string, object> Load()
    {
        IFolder folder = App.Current.Host.Data;
        foreach (string path in copies)
        {
            try
            {
                if (folder.Read(path) is not { } bytes) continue;

                if (Parse(bytes) is { } entries)
                {
                    if (path != copies[0]) DataWriter.Write(copies[0], bytes);
                    return entries;
                }

                Log.Warning($"{path} is damaged and is set aside. The last good copy is used, if there is one.");
                DataWriter.WriteNowOrNeverAgain(data => SetAside(data, path, bytes));
            }
            catch (IOException exception)
            {
                // What cannot be read today may be in perfect order, and newer than its copy.
                DataWriter.Stop(exception);
            }
        }

        return [];
    }

    public void Store(IFolder folder, Dictionary<string, object> entries)
    {
        byte[] body = Print(json =>
        {
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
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

    private static void SetAside(IFolder folder, string path, byte[] bytes)
    {
        // Named after its content, so that one damaged file never replaces another.
        folder.Write($"{path}.damaged-{Checksum(bytes)[..8]}", bytes);
        folder.Delete(path);
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            JsonElement entries = document.RootElement.GetProperty("entries");
            JsonElement checksum = document.RootElement.GetProperty("checksum");
            bool intact = checksum.ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(entries)));
            return intact ? entries.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value)) : null;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number ? value.GetInt32() : value.GetString()!;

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
