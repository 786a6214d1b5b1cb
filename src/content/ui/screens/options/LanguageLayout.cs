/*
 * Builds the language page, with a globe above a scrolling list. Only one row is made, and it
 * serves the screen as the template for its language buttons. The row holds two complete looks,
 * selected and unselected, each with its own button and label, and the LanguageButton on it refers
 * to both.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Options;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Options;

/// <summary>The "LanguageSelectScreen" screen.</summary>
internal static class LanguageLayout
{
    public static SceneObject Build()
    {
        SceneObject selected =
            Look("Selected", Plates.Selected, Hues.Ivory, Icons.Check, out Button again, out Label selectedText);
        SceneObject unselected =
            Look("Unselected", Plates.Glass, Hues.Muted, Icons.Next, out Button pick, out Label unselectedText);
        // Both looks have a button of their own, so both are listed; the row can then answer a
        // press whichever look is showing.
        var template = new LanguageButton
        {
            selected = selected,
            selectedText = selectedText,
            unselected = unselected,
            unselectedText = unselectedText,
            selectLanguageButtons = [again, pick],
        };

        SceneObject globe = Box("Globe", Rays(640, Hues.Cyan).Centred(), LitIcon(Icons.Globe, 280).Centred()).AlongTop(480);
        // The two looks fill the same box, so the row keeps its height of 160 when one replaces
        // the other.
        SceneObject list = ScrollList(out _, Box("Language", selected, unselected).High(160).With(template));
        // The list's top inset of 480 matches the height given to the globe, so the rows begin
        // where the globe ends. Change the two together.
        return Page(ScreenReference.SCREEN_LANGUAGESELECT, LanguageSelectScreenTitle, out Button back,
            globe, list.Filling(new(72, 480, 72, 0)))
            .With(new LanguageSelectScreen { backButton = back, languageButtonTemplate = template });
    }

    /// <summary>
    /// The text is inset by 130 at the sides. The mark takes 48 + 60 = 108 from the right edge, so
    /// a long language name stays 22 clear of it.
    /// </summary>
    private static SceneObject Look(
        string name, PanelPicture plate, Color ink, Picture mark, out Button button, out Label text) =>
        CardButton(name, plate, out button,
            Readout(TextStyle.Title.In(ink), out text).Filling(new(130, 20)),
            Icon(mark, 60).Pinned(Alignment.Right, -48)).Filling();
}
