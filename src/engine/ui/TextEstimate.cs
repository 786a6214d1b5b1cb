using System.Globalization;

namespace Zyrona.Engine.UI;

/// <summary>Measures text without the fonts, by the typical width of each kind of character in a bold face.</summary>
internal sealed class TextEstimate : ITextMeasurer
{
    public float Measure(Font font, ReadOnlySpan<char> run, bool rightToLeft)
    {
        float width = 0;
        foreach (char character in run)
        {
            width += character switch
            {
                ' ' => 0.22f,
                'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.28f,
                'f' or 'r' or 't' or '-' or '(' or ')' => 0.4f,
                'm' or 'w' or 'M' or 'W' or '%' => 0.9f,
                _ when char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark => 0,
                _ when char.IsUpper(character) => 0.64f,
                _ => 0.58f,
            };
        }

        return width;
    }
}
