namespace Zyrona.Engine.UI;

/// <summary>
/// Works out which way each character of a paragraph runs. Level 0 is left to right, 1 is right to left, and 2 is left to
/// right inside right to left: numbers and Latin words in an Arabic sentence.
/// </summary>
internal static class TextDirection
{
    private const byte Undecided = byte.MaxValue;

    public static bool IsRightToLeftScript(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <returns>The paragraph's own level.</returns>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        levels.Clear();
        // Not by the first letter: a translated sentence may well begin with a Latin name.
        if (!HasRightToLeftLetter(text)) return 0;

        bool afterLatin = false;
        for (int i = 0; i < text.Length; i++)
        {
            bool letter = char.IsLetter(text[i]);
            if (IsPartOfNumber(text, i)) levels[i] = 2;
            else if (IsRightToLeftScript(text[i])) (levels[i], afterLatin) = (1, false);
            else if (letter) (levels[i], afterLatin) = (2, true);
            else levels[i] = BelongsToLatin(text, i, afterLatin) ? (byte)2 : Undecided;
        }

        levels.Replace(Undecided, (byte)1);
        return 1;
    }

    private static bool HasRightToLeftLetter(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
        {
            if (IsRightToLeftScript(character)) return true;
        }

        return false;
    }

    /// <summary>A sign between Latin words, a bracket that closes them, or the slash that opens a path.</summary>
    private static bool BelongsToLatin(ReadOnlySpan<char> text, int index, bool afterLatin) => text[index] switch
    {
        ')' when afterLatin => text[..index].LastIndexOf('(') is var open and > 0 && LatinCameBefore(text[..open]),
        '/' => LatinGoesOn(text[index..]),
        _ => afterLatin && LatinGoesOn(text[index..]),
    };

    private static bool LatinCameBefore(ReadOnlySpan<char> start) =>
        start.TrimEnd() is [.., var last] && char.IsLetter(last) && !IsRightToLeftScript(last);

    private static bool LatinGoesOn(ReadOnlySpan<char> rest)
    {
        foreach (char character in rest)
        {
            if (char.IsLetterOrDigit(character)) return !IsRightToLeftScript(character);
        }

        return false;
    }

    private static bool IsPartOfNumber(ReadOnlySpan<char> text, int index)
    {
        bool digitBefore = index > 0 && char.IsDigit(text[index - 1]);
        bool digitAfter = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        return text[index] switch
        {
            '.' or ',' or ':' or '/' or '\u066B' or '\u066C' => digitBefore && digitAfter,
            '%' or '$' or '+' or '-' or '×' => digitBefore || digitAfter,
            var character => char.IsDigit(character),
        };
    }
}
