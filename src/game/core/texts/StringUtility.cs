/*
 * Turns identifiers into labels and edits text indented in four-space units. The label builder
 * walks the name once, carrying the kind of the previous character along. For replacement, the
 * looping method finds each occurrence, hands it to the single-occurrence one, which measures the
 * indentation there, and searches on from the index it returns.
 */
using System.Text;

namespace Zyrona.Game.Core.Texts;

/// <summary>Labels from programmers' names, and replacement in indented text.</summary>
public static class StringUtility
{
    internal const string IndentUnit = "    ";

    /// <summary>"maxSpeed" becomes "Max Speed", and "HTMLParser" becomes "HTML Parser".</summary>
    public static string GetHumanReadableText(string programmerText)
    {
        string name =
            (programmerText.StartsWith("m_", StringComparison.Ordinal) ? programmerText[2..] : programmerText).Replace("_", "");
        var label = new StringBuilder();
        // A change between capitals or digits and other characters marks a word boundary. In
        // "maxSpeed" the space goes before S, and spaceJustAdded then skips the test at p, which
        // would otherwise add a second space.
        bool afterCapital = false, afterLetter = false, spaceJustAdded = false;

        for (int i = 0; i < name.Length; i++)
        {
            if (MatchesIOS(name, i))
            {
                label.Append("iOS");
                (afterCapital, afterLetter) = (false, true);
                // The loop's own increment adds the third step. With afterCapital false,
                // "iOSVersion" becomes "iOS Version".
                i += 2;
                continue;
            }

            char character = name[i];
            bool caseChanges = i > 0 && !spaceJustAdded && (char.IsUpper(character) || char.IsDigit(character)) != afterCapital;
            // A leading capital belongs to the word it starts, so "Speed" gets no space at index
            // 1.
            spaceJustAdded = caseChanges && (!afterCapital || i >= 2);
            if (spaceJustAdded)
            {
                // The last of a run of capitals begins the next word.
                bool capitalBeginsWord = afterCapital && afterLetter && char.IsLetter(character);
                label.Insert(capitalBeginsWord ? label.Length - 1 : label.Length, ' ');
            }

            label.Append(i == 0 ? char.ToUpperInvariant(character) : character);
            (afterCapital, afterLetter) = (char.IsUpper(character), char.IsLetter(character));
        }

        return label.ToString();
    }

    public static bool MatchesIOS(string text, int i) => text.AsSpan(Math.Min(i, text.Length)).StartsWith("iOS");

    /// <summary>Where the earliest of the words occurs, or -1.</summary>
    public static int IndexOfAny(string text, params IEnumerable<string> words) =>
        words.Select(word => text.IndexOf(word, StringComparison.Ordinal)).Where(index => index >= 0).DefaultIfEmpty(-1).Min();

    /// <summary>The levels of indentation that end at the position.</summary>
    public static string GetIndentationAt(string text, int position) =>
        new(' ', GetIndentationCountAt(text, position) * IndentUnit.Length);

    /// <summary>
    /// Counts only the spaces directly before the position and drops a partial level: six spaces
    /// make one level.
    /// </summary>
    public static int GetIndentationCountAt(string text, int position) =>
        (position - text.AsSpan(0, position).TrimEnd(' ').Length) / IndentUnit.Length;

    /// <returns>The index after the inserted text.</returns>
    public static int ReplaceOccurrenceAndKeepIndentation(ref string text, int index, string oldString, string newString)
    {
        // The first line gets no indentation, as it already stands at the index.
        string indented = newString.Replace("\n", "\n" + GetIndentationAt(text, index));
        text = text[..index] + indented + text[(index + oldString.Length)..];
        return index + indented.Length;
    }

    public static string ReplaceAndKeepIndentation(string text, string oldString, string newString)
    {
        // An empty string is found at every index, so the loop would not end.
        ArgumentException.ThrowIfNullOrEmpty(oldString);
        int index = 0;
        while ((index = text.IndexOf(oldString, index, StringComparison.Ordinal)) >= 0)
        {
            // Continuing after the inserted text keeps a new string that contains the old one from
            // being replaced again.
            index = ReplaceOccurrenceAndKeepIndentation(ref text, index, oldString, newString);
        }

        return text;
    }
}
