/*
 * Turns tagged text into two lists of equal length, the visible characters and the markup in force
 * at each, which TextLayout reads by the same index. Parse walks the text once and offers each
 * bracketed stretch to TryApply, which either changes the colour or size stack or refuses it, and
 * a refused bracket is kept as text. The top of each stack is the value in force, so tags nest.
 */
using System.Globalization;

namespace Zyrona.Engine.UI;

/// <summary>What the tags around a character say. Null leaves it to the label.</summary>
internal readonly record struct Markup(Color? Color, float? Size);

/// <summary>Strips colour, size, bold and italic tags from a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> sizes = [];

    public List<char> Characters { get; } = [];

    public List<Markup> Markups { get; } = [];

    public void Parse(ReadOnlySpan<char> text, bool withTags)
    {
        Characters.Clear();
        Markups.Clear();
        // A tag left open in the previous text would otherwise still colour or size this one.
        colors.Clear();
        sizes.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            if (withTags && text[i] == '<' && text[i..].IndexOf('>') is var end and > 0 && TryApply(text.Slice(i + 1, end - 1)))
            {
                // Lands on the '>', which the loop's own step then passes: for "<b>Hi" end is 2.
                i += end;
            }
            else if (text[i] != '\r')
            {
                Characters.Add(text[i] == '\t' ? ' ' : text[i]);
                Markups.Add(new(colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null));
            }
        }
    }

    /// <summary>
    /// "#FF000080" gives FF0000 with alpha 128 / 255; on null TryApply refuses the tag, which stays
    /// visible.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits) =>
            digits.Length switch
            {
                6 => Color.Hex(bits),
                8 => Color.Hex(bits >> 8, (bits & 255) / 255f),
                _ => null,
            },
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        "cyan" => new Color(0, 1, 1),
        "orange" => new Color(1, 0.65f, 0),
        _ => null,
    };

    /// <summary>
    /// A closing tag with nothing open is still accepted and removed.
    /// </summary>
    private bool TryApply(ReadOnlySpan<char> tag)
    {
        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && ParseColor(value) is { } color) colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(value, CultureInfo.InvariantCulture, out float size)) sizes.Push(size);
        else if (tag is "/color") colors.TryPop(out _);
        else if (tag is "/size") sizes.TryPop(out _);
        // Weight and slant belong to the label's font, so these are accepted and change nothing.
        else return tag is "b" or "/b" or "i" or "/i";
        return true;
    }
}
