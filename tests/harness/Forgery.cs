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

    /// <summary>Puts one of the strange things named here in the folder of a game that has played once.</summary>
    public static void Make(string oddity, MemoryFolder data)
    {
        const string Preferences = "preferences.json", Identity = "device.json";
        Action make = oddity switch
        {
            "an entry of a newer kind" => () => SetEntry(data, Preferences, "future", """{ "kind": [1.5, true, null] }"""),
            "a number beyond an integer" => () => SetEntry(data, Preferences, "future", "12345678901234567890"),
            "a repeated key" => () => EditEntries(data, Preferences, entries => entries.Replace("{", """{ "runs": 9, """)),
            "entries that are no object" => () => EditEntries(data, Preferences, _ => "[1, 2]"),
            "a record entry of another kind" => () => SetEntry(data, Preferences, "PLAYER_DATA_KEY", """{ "coins": 9 }"""),
            "a record entry that is no record" => () => SetEntry(data, Preferences, "PLAYER_DATA_KEY", "\"QUJDRA==\""),
            "a folder in place of the preferences" => () => data.PlaceOther(Preferences, "a folder"),
            "a pipe in place of the preferences" => () => data.PlaceOther(Preferences, "a pipe"),
            "preferences far too large" => () => data.Write(Preferences, new byte[IFolder.ReadLimit + 1]),
            "no identifier" => () => EditEntries(data, Identity, _ => """{ "identity": "elsewhere" }"""),
            "an identifier of another kind" => () => SetEntry(data, Identity, "identifier", "7"),
            "a blank identifier" => () => SetEntry(data, Identity, "identifier", "\" \""),
            "a device in place of the identity" => () => data.PlaceOther(Identity, "a device"),
            "no identifier in either copy" => () => LoseIdentifier(data),
            "a folder in place of the games service's file" => () => data.PlaceOther("games-service.json", "a folder"),
            "a folder in place of the usage reports" => () => data.PlaceOther("analytics.jsonl", "a folder"),
            _ => throw new ArgumentException($"There is no oddity called '{oddity}'.", nameof(oddity)),
        };
        make();
    }

    private static void LoseIdentifier(MemoryFolder data)
    {
        EditEntries(data, "device.json", _ => "{}");
        SetEntry(data, "device.backup.json", "identifier", "null");
    }

    /// <summary>The paths of everything that has been set aside, in ordinal order.</summary>
    public static string[] SetAside(IFolder folder) =>
        [.. (folder is MemoryFolder memory ? memory.Everything : folder.List("")).Where(path => path.Contains(".damaged-"))];
}
