using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>Writes what an older or a newer version, or a player with an editor, could put in the game's files.</summary>
public static class Forgery
{
    /// <summary>Rewrites the entries of a file with a checksum, and signs the new text as the game would.</summary>
    /// <param name="edit">Gets the entries' JSON text and gives the new one, which need not be valid.</param>
    public static void EditEntries(IFolder folder, string path, Func<string, string> edit)
    {
        JsonNode stored = JsonNode.Parse(folder.Read(path)!)!;
        string entries = edit(stored["entries"]!.ToJsonString());
        string checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(entries)));
        folder.Write(path, Encoding.UTF8.GetBytes($$"""{ "checksum": "{{checksum}}", "entries": {{entries}} }"""));
    }

    /// <summary>Sets one entry to a JSON value of any kind.</summary>
    public static void SetEntry(IFolder folder, string path, string key, string json) => EditEntries(folder, path, entries =>
    {
        JsonObject edited = JsonNode.Parse(entries)!.AsObject();
        edited[key] = JsonNode.Parse(json);
        return edited.ToJsonString();
    });

    /// <summary>The paths of everything that has been set aside, in ordinal order.</summary>
    public static string[] SetAside(IFolder folder) =>
        [.. (folder is MemoryFolder memory ? memory.Everything : folder.List("")).Where(path => path.Contains(".damaged-"))];
}
