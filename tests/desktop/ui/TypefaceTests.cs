/*
 * Checks, for each configured language, that the fonts it uses can draw all of its texts and its
 * own display name.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.UI.Kit;
using Zyrona.Desktop.UI;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Desktop.Tests.UI;

public sealed class TypefaceTests
{
    [Fact]
    public void No_language_has_a_character_that_its_fonts_lack()
    {
        using var app = new TestApp();
        foreach (LanguageConfig language in Languages.Data.LanguageConfig)
        {
            var table = Languages.Data.GetCurrentLanguageTextAsset(language.Language);
            string texts = string.Concat(new LanguageDataFactory().ParseTextFile(table)!.Mapping.Values) + language.DisplayName;
            // Adds the upper-case forms, so a font with é but without É fails. Line breaks are
            // left out.
            char[] characters = [.. (texts + texts.ToUpperInvariant()).Distinct().Where(character => character != '\n')];
            foreach (Font own in Fonts.Latin)
            {
                // A language may replace a font, and then only the replacement has to cover its
                // characters.
                Font font = language.HasReplacementForFont(own, out Font? replacement) ? replacement : own;
                using var face = new Typeface(app.Host.Content.Read(font.Path)!);
                // Asks for one character at a time, so that the message can name each that is
                // missing.
                string missing = new([.. characters.Where(character => !face.Covers([character]))]);
                Assert.True(missing.Length == 0, $"{font.Name} lacks \"{missing}\" for {language.Language}.");
            }
        }
    }
}
