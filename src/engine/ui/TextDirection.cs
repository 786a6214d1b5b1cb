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
            else levels[i] = afterLatin && LatinGoesOn(text[i..]) ? (byte)2 : Undecided;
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
