/*
 * Builds a popup with a title, a body and one OK button, which the screen component holds as its
 * close button. The title starts blank, and both labels are handed to that component so that it
 * can fill them.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Alerts;

/// <summary>The plain message box.</summary>
internal static class OverlayPopupLayout
{
    public static SceneObject Build() => Popup(ScreenReference.SCREEN_OVERLAY_POPUP,
            Title(Wording.Blank).Bind(out Label title),
            Readout(TextStyle.Body, out Label body),
            Button(OverlayPopupOKButton, Tone.Blue, out Button ok))
        .Announced(Sounds.Interface.PopupOpen)
        .With(new OverlayPopupScreen { titleText = title, bodyText = body, closeButton = ok });
}
