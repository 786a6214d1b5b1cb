using System.Diagnostics.CodeAnalysis;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Texts;

/// <summary>A font that stands in for another while a language is current.</summary>
public readonly record struct FontReplacement(Font Original, Font Replacement);

/// <summary>A language that the player can choose.</summary>
/// <param name="Language">The name of its table.</param>
/// <param name="DisplayName">What it calls itself.</param>
public readonly record struct LanguageConfig(
    [property: LanguageChoice] string Language, string DisplayName, FontReplacement[]? FontReplacements = null)
{
    public bool HasReplacementForFont(Font sourceFont, [NotNullWhen(true)] out Font? targetReplacementFont)
    {
        targetReplacementFont = Array.Find(FontReplacements ?? [], pair => pair.Original == sourceFont).Replacement;
        return targetReplacementFont is not null;
    }
}
