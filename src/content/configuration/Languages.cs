using Zyrona.Content.UI.Kit;
using Zyrona.Game.Data.Loading;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Content.Configuration;

/// <summary>The languages on offer. Each has a table in content/text, named after it.</summary>
public static class Languages
{
    private static readonly LanguageConfig[] Offered =
    [
        new("english", "English"),
        new("french", "Français"),
        new("german", "Deutsch"),
        new("arabic", "العربية", [.. Fonts.Latin.Select(font => new FontReplacement(font, Fonts.Arabic))]),
    ];

    /// <exception cref="ContentFormatException">A table is missing or malformed.</exception>
    public static LocalizationData Data => Templates.Shared(() => new LocalizationData
    {
        languageConfig = Offered,
        availableRawLanguages = [.. Offered.Select(language => ReadTable(language.Language))],
    });

    private static TextAsset ReadTable(string language)
    {
        string path = $"text/{language}.csv";
        string text = Resources.LoadText(path) ?? throw new ContentFormatException(path, "The file is missing.");
        var table = new TextAsset(language, text);
        try
        {
            // Tried now, so that a bad table stops the start and not the language screen.
            new LanguageDataFactory().ParseTextFile(table);
            return table;
        }
        catch (FormatException fault)
        {
            throw new ContentFormatException(path, fault.Message);
        }
    }
}
