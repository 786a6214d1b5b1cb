using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>The one place where the kit's widgets are tied to the game's own components.</summary>
internal static class GameLinks
{
    /// <summary>Every label that has a text key passes through here.</summary>
    public static void Localize(Label label, string key, TextStyle style) =>
        label.Text = style.Capitals ? key.ToUpperInvariant() : key;

    /// <summary>Every button passes through here.</summary>
    public static void Voice(Button button)
    {
    }
}
