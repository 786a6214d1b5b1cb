using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Options;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Screens.Options;

/// <summary>The "Game Information" screen.</summary>
internal static class GameInformationLayout
{
    public static SceneObject Build()
    {
        // The text brings its own colours, and its red needs the darkest ground there is.
        PanelPicture plate = Plates.Window with { Fill = Plates.Down(Hues.Ink) };
        SceneObject log = Card(plate,
            Readout(TextStyle.Body.Left with { Size = 37 }, out Label text).Named("Information"),
            LitIcon(Icons.Trophy, 104, Hues.Amber.WithAlpha(0.5f)).Pinned(Alignment.TopRight, -40, -36))
            .Padded(new(48, 0, 48, 0));
        text.LineSpacing = 1.42f;
        return Page(ScreenReference.SCREEN_GAMEINFORMATION, "MenuPilotLog", out Button back, ScrollList(out _, log).Filling())
            .With(new UIBaseScreen(), new GameInformationScreen { menuButton = back, informationText = text });
    }
}
