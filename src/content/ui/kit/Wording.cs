using Zyrona.Game.UI.Texts;

namespace Zyrona.Content.UI.Kit;

/// <summary>
/// What a label says: a text key, written as its constant in <see cref="LocalizationKeys"/>, or a <see cref="Literal"/>.
/// </summary>
public readonly record struct Wording(string Text, bool IsKey)
{
    /// <summary>What the kit calls a widget that says this, so that screens and tests can find it.</summary>
    public string Name { get; init; } = Text;

    /// <summary>For a label whose text is written by code.</summary>
    public static Wording Blank => Literal("");

    /// <summary>For a localized label whose key is chosen by code.</summary>
    public static Wording KeyFromCode => new("", IsKey: true);

    /// <summary>A key that code or the configuration chooses, such as a ship's name.</summary>
    public static implicit operator Wording(string key) => new(key, IsKey: true);

    /// <summary>
    /// A widget is named after the constant, as a person would spell the key, rather than after the key in its capitals.
    /// </summary>
    public static implicit operator Wording(LocalizationKey key) =>
        new(key.Key, IsKey: true) { Name = LocalizationKeys.NameOf(key) ?? key.Key };

    /// <summary>Shown as it stands in every language: a number, a sign.</summary>
    public static Wording Literal(string text) => new(text, IsKey: false);
}
