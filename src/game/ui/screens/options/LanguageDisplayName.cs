using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Options;

/// <summary>A language's name as the tables know it, and as its speakers write it.</summary>
public readonly record struct LanguageDisplayName([field: LanguageChoice] string Language, string DisplayName);
