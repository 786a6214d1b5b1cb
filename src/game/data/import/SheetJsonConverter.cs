using System.Text.Json.Nodes;
using Zyrona.Game.Core.Json;

namespace Zyrona.Game.Data.Import;

/// <summary>Stores a sheet by its members, where JSON would take it for a list. It only fills a sheet that exists.</summary>
public static class SheetJsonConverter
{
    public static bool CanProcess(Type type) => type.IsAssignableTo(typeof(Sheet));

    public static string Serialize(Sheet sheet)
    {
        var members = new JsonObject();
        foreach (StoredMember member in StoredMember.Of(sheet.GetType()))
        {
            members[member.Name] = JsonNode.Parse(JsonWrapper.ToJson(member.Field.GetValue(sheet), pretty: false) ?? "null");
        }

        return members.ToJsonString();
    }

    /// <returns>False when some of the text could not be used.</returns>
    public static bool Deserialize(string json, Sheet sheet)
    {
        // The mapper reads into a list entry by entry, and would leave the tail of a longer one.
        if (JsonNode.Parse(json) is JsonObject members && members["records"] is JsonArray) sheet.SetRecords([]);

        Sheet? target = sheet;
        return new JsonMapper().Read(json, ref target);
    }
}
