namespace Zyrona.Game.UI.Texts;

/// <summary>The parsed table of one language. Its keys are upper case, so lookups ignore case.</summary>
public sealed class LanguageData(string name)
{
    public string Name => name;

    public Dictionary<string, string> Mapping { get; private set; } = [];

    public void SetMapping(Dictionary<string, string> mapping) => Mapping = mapping;

    public string? GetString(string key) => Mapping.GetValueOrDefault(key.ToUpperInvariant());

    public void AddText(string key, string value)
    {
        if (GetString(key) is not null) Log.Warning($"Key \"{key}\" already contains definition, overwriting with \"{value}\"");
        Mapping[key.ToUpperInvariant()] = value;
    }
}
