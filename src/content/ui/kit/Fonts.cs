using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>The game's typefaces. Each falls back on the Arabic one.</summary>
public static class Fonts
{
    public static readonly Font Arabic =
        new("Noto Sans Arabic Bold", "fonts/NotoSansArabic_700Bold.ttf", fallback: new("Exo 2 Bold", "fonts/Exo2_700Bold.ttf"));

    public static readonly Font Bold = new("Exo 2 Bold", "fonts/Exo2_700Bold.ttf", Arabic);
    public static readonly Font Strong = new("Exo 2 ExtraBold Italic", "fonts/Exo2_800ExtraBold_Italic.ttf", Arabic);
    public static readonly Font Heavy = new("Exo 2 Black Italic", "fonts/Exo2_900Black_Italic.ttf", Arabic);

    /// <summary>Those that a language in another script replaces.</summary>
    public static IEnumerable<Font> Latin => [Bold, Strong, Heavy];
}
