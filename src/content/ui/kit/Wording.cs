namespace Zyrona.Content.UI.Kit;

/// <summary>What a label says. A plain string is a text key; see <see cref="Literal"/> for anything else.</summary>
public readonly record struct Wording(string Text, bool IsKey)
{
    /// <summary>For a label whose text is written by code.</summary>
    public static Wording Blank => Literal("");

    /// <summary>For a localized label whose key is chosen by code.</summary>
    public static Wording KeyFromCode => new("", IsKey: true);

    public static implicit operator Wording(string key) => new(key, IsKey: true);

    /// <summary>Shown as it stands in every language: a number, a sign.</summary>
    public static Wording Literal(string text) => new(text, IsKey: false);
}
