using Zyrona.Game.Core.Csv;

namespace Zyrona.Game.UI.Texts;

/// <summary>Parses text tables: a header whose second cell names the language, then a key and a text on each row.</summary>
public class LanguageDataFactory
{
    public LanguageData? LoadLanguageData(string language) =>
        LoadLanguageData(LocalizationData.Instance?.GetCurrentLanguageTextAsset(language));

    /// <summary>Logs whatever is wrong with the table, and then gives null.</summary>
    public LanguageData? LoadLanguageData(TextAsset? asset)
    {
        if (asset is null) Log.Warning($"Language file {asset} not found!");
        try
        {
            return ParseTextFile(asset);
        }
        catch (FormatException fault)
        {
            Log.Warning("Language data parsing failed!");
            Log.Exception(fault);
            return null;
        }
    }

    /// <exception cref="FormatException">The header names no language, or a key is repeated.</exception>
    public LanguageData? ParseTextFile(TextAsset? asset) => asset is null ? null : ParseTextFile(asset.Text);

    protected LanguageData ParseTextFile(string text)
    {
        List<List<string>> rows = [];
        CsvReader.Parse(text, rows);
        if (rows is not [[_, var name, ..], ..]) throw new FormatException("The header of a text table must name its language.");

        var table = new LanguageData(name);
        foreach (List<string> row in rows.Skip(1))
        {
            if (row is [var key, var value] && !table.Mapping.TryAdd(key.ToUpperInvariant(), value))
            {
                throw new FormatException($"The key '{key}' is repeated in the text table '{name}'.");
            }
        }

        return table;
    }
}
