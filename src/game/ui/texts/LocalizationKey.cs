/*
 * Pairs a text key with optional value suppliers and looks the text up at each read, so a language
 * change shows at the next one.
 */
using System.Globalization;

namespace Zyrona.Game.UI.Texts;

public delegate object LocalizationParameterDelegate();

/// <summary>A text key, with whatever supplies the values for its text's placeholders.</summary>
public readonly struct LocalizationKey(string key, params LocalizationParameterDelegate[]? parameterDelegates)
{
    /// <summary>
    /// Takes over only the other key's name; its delegates are dropped.
    /// </summary>
    public LocalizationKey(LocalizationKey key, params LocalizationParameterDelegate[]? parameterDelegates)
        : this(key.Key, parameterDelegates)
    {
    }

    public string Key => key;

    /// <summary>The values are asked for again at every read.</summary>
    public string Localized
    {
        get
        {
            if (string.IsNullOrEmpty(key)) return "";

            string text = Localization.Localize(key);
            if (parameterDelegates is null or []) return text;

            object?[] values = [.. parameterDelegates.Select(provide => provide())];
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
    }

    public static implicit operator LocalizationKey(string key) => new(key, []);

    /// <summary>
    /// Meant for a key without delegates, whose placeholders Localized leaves in place: "{0}/{1}"
    /// with 3 and 5 gives "3/5". A placeholder without a value makes string.Format throw.
    /// </summary>
    public string FormatLocalized(params object?[] values) => string.Format(CultureInfo.InvariantCulture, Localized, values);

    public override string ToString() => key;
}
