/*
 * Builds the pilot log page: one card of text in a scrolling list, with a faint trophy in its
 * corner. The label is left empty here and handed to GameInformationScreen, with its colours and
 * spacing already set.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Options;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Options;

/// <summary>The "Game Information" screen.</summary>
internal static class GameInformationLayout
{
    public static SceneObject Build()
    {
        SceneObject log = Card(Plates.Window,
            Readout(TextStyle.Body.Left, out Label text).Named("Information"),
            LitIcon(Icons.Trophy, 104, Hues.Amber.WithAlpha(0.5f)).Pinned(Alignment.TopRight, -40, -36))
            .Padded(new(48, 0, 48, 0));
        text.LineSpacing = 1.42f;
        text.Ink = Hues.Muted;
        // Text tagged with one of these colours is drawn in a hue of the interface instead: red
        // becomes teal, for instance. Untagged text keeps the muted ink.
        text.TagInks = new() { [Color.Red] = Hues.Teal, [Color.Hex(0xFF9900)] = Hues.Amber, [Color.Hex(0xFFE556)] = Hues.Ivory };
        return Page(ScreenReference.SCREEN_GAMEINFORMATION, MenuPilotLog, out Button back, ScrollList(out _, log).Filling())
            .With(new UIBaseScreen(), new GameInformationScreen { menuButton = back, informationText = text });
    }
}
