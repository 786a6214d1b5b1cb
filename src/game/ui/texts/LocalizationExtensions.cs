namespace Zyrona.Game.UI.Texts;

/// <summary>Lets a key be localized where it stands.</summary>
public static class LocalizationExtensions
{
    public static string Localize(this string targetString) => Localization.Localize(targetString);
}
