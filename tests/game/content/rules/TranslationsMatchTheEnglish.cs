using System.Text.RegularExpressions;
using Zyrona.Content.Configuration;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>A translation has no key that the English table lacks, and keeps each text's placeholders and tags.</summary>
public sealed class TranslationsMatchTheEnglish : IContentRule
{
    /// <summary>A placeholder with its format, a colour or size tag, or a tag between percent signs.</summary>
    private static readonly Regex Mark = new(@"\{[^}]*\}|</?\w+(=[^>]*)?>|%\w+%");

    public IEnumerable<string> Check(GameContent content)
    {
        LanguageData[] tables =
            [.. Languages.Data.availableRawLanguages.Select(asset => new LanguageDataFactory().ParseTextFile(asset)!)];
        foreach (LanguageData table in tables[1..])
        {
            foreach (var (key, text) in table.Mapping)
            {
                if (tables[0].GetString(key) is not { } english) yield return $"Only {table.Name}.csv knows the key '{key}'.";
                else if (MarksOf(text) != MarksOf(english))
                {
                    yield return $"'{key}' in {table.Name}.csv has [{MarksOf(text)}] instead of [{MarksOf(english)}].";
                }
            }
        }
    }

    // Sorted, because word order is the translator's.
    private static string MarksOf(string text) =>
        string.Join(' ', Mark.Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
