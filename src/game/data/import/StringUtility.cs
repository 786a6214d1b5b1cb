/*
 * Builds identifiers from column titles; the field form is the property form with its first letter
 * made small.
 */
namespace Zyrona.Game.Data.Import;

/// <summary>Names for a record's members, from the titles of their columns.</summary>
public static class StringUtility
{
    /// <summary>"Max speed (m/s)" becomes "maxSpeedMS".</summary>
    public static string ToFieldIdentifier(string text) => FirstToLower(ToPropertyIdentifier(text)) switch
    {
        "event" => "_event",
        var name => name,
    };

    /// <summary>"2nd wave" becomes "_2NdWave".</summary>
    public static string ToPropertyIdentifier(string text)
    {
        // Symbols become spaces and so divide words: "m/s" turns into "M" and "S".
        string words = string.Concat(text.Select(character => char.IsLetterOrDigit(character) ? character : ' '));
        string name = string.Concat(words.Split(' ').Select(FirstToUpper));
        // An identifier cannot start with a digit. A title without letters or digits gives an
        // empty name.
        return name.Length > 0 && char.IsDigit(name[0]) ? "_" + name : name;
    }

    public static string FirstToLower(string text) => ChangeFirstLetter(text, char.ToLowerInvariant);

    public static string FirstToUpper(string text) => ChangeFirstLetter(text, char.ToUpperInvariant);

    private static string ChangeFirstLetter(string text, Func<char, char> change)
    {
        // Skips to the first letter, so "_2NdWave" becomes "_2ndWave"; text without letters
        // returns unchanged.
        int first = text.TakeWhile(character => !char.IsLetter(character)).Count();
        return first == text.Length ? text : text[..first] + change(text[first]) + text[(first + 1)..];
    }
}
