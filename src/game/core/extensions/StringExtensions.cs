using System.Text.RegularExpressions;

namespace Zyrona.Game.Core.Extensions;

/// <summary>Small conversions of texts.</summary>
public static class StringExtensions
{
    private static readonly Regex BlankLinesAndReturns = new(@"^\s*$\n|\r", RegexOptions.Multiline);

    /// <summary>Splits a table cell at its commas. Empty pieces stay, and so do the blanks at the start of a piece.</summary>
    public static string[] ConvertGoogleSheetStringToArray(this string text) => Array.ConvertAll(text.Split(','), Clean);

    /// <summary>Drops blank lines, carriage returns and the white space at the end.</summary>
    public static string Clean(this string text) => BlankLinesAndReturns.Replace(text, "").TrimEnd();

    public static T ToEnum<T>(this string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static string FirstToUpper(this string value) =>
        value.Length == 0 ? value : char.ToUpperInvariant(value[0]) + value[1..];

    public static string FirstToLower(this string value) =>
        value.Length == 0 ? value : char.ToLowerInvariant(value[0]) + value[1..];

    public static string Replace(string originalString, string oldValue, string newValue, StringComparison comparison) =>
        originalString.Replace(oldValue, newValue, comparison);

    public static string Replace(this string value, char[] oldChars, string newValue) =>
        string.Join(newValue, SplitAt(value, oldChars));

    // Split takes no separators to mean white space.
    private static string[] SplitAt(string value, char[] separators) =>
        separators.Length == 0 ? [value] : value.Split(separators);
}
