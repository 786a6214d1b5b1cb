/*
 * Builds the alert service with its window, scrim and one inactive button template for each option
 * it offers. The service sits on the outer layer and only the content inside it starts inactive,
 * so the service stays active while no alert shows. Template gives the buttons their common parts,
 * and Option and VideoOption add what differs.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.UI.Framework.Alerts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;
using ButtonType = Zyrona.Game.UI.Framework.Alerts.AlertService.ButtonType;

namespace Zyrona.Content.UI.Alerts;

/// <summary>The alert's window, and a template for each type of button.</summary>
internal static class AlertLayout
{
    /// <summary>
    /// Swells to 1.2 and back within half a second, then rests for 0.9 seconds before the loop
    /// repeats.
    /// </summary>
    private static readonly Clip Beckon =
        new Clip("Beckon", ClipWrap.Loop).Scale("", (0, 1), (0.25f, 1.2f), (0.5f, 1), (1.4f, 1));

    public static AlertService Build()
    {
        SceneObject buttons = Row(
            Option(ButtonType.Blue, Tone.Blue),
            Option(ButtonType.Green, Tone.Teal),
            Option(ButtonType.WarpCapsules, Tone.Main, Icons.Capsule).Sounding(Sounds.Interface.Warp),
            VideoOption(),
            Option(ButtonType.Grey, Tone.Quiet).Sounding(Sounds.Interface.Back),
            Option(ButtonType.Shop, Tone.Main, Icons.Shop));

        // The title starts blank; its label and the message's go to the service, which can then
        // set the words of an alert.
        SceneObject window = Window(
            Title(Wording.Blank).Bind(out Label title),
            Readout(TextStyle.Body, out Label message),
            buttons.Named("Buttons"),
            CloseButton(out Button close).Sounding(Sounds.Interface.PopupClose));

        // The scrim's image serves twice: as the background overlay and as the face of a button
        // that takes presses beside the window.
        SceneObject scrim = Scrim().Bind(out ImageView background);
        SceneObject content = Layer("Alert", scrim, window).Announced(Sounds.Interface.PopupOpen).Inactive();
        return Layer("AlertService", content).Add(new AlertService
        {
            contentGameObject = content,
            title = title,
            message = message,
            boxCanvasGroup = window.Add<WidgetGroup>(),
            backgroundOverlay = background,
            overlayButton = scrim.Add(new Button { Face = background }),
            closeButton = close,
        });
    }

    /// <summary>
    /// The blank label is kept in the option, so that its caption can be set for each alert.
    /// </summary>
    private static SceneObject Option(ButtonType type, Tone tone, SvgPicture? icon = null) =>
        Button(Wording.Blank, tone, out _, icon: icon).Bind(out Label label)
            .Template(type, new ButtonOption { textLabel = label });

    private static SceneObject VideoOption()
    {
        // With autoPlay off, the icon keeps still until something starts its clip.
        SceneObject icon = IconOn(Icons.Video, Tone.Ad, ButtonSize.Medium)
            .With(new ClipPlayer(Beckon), new PlayAnimationUnscaled { autoPlay = false });
        SceneObject caption = CaptionOn(AlertWatchButton, Tone.Ad, ButtonSize.Medium);
        // This caption has a fixed text key, so the option gets no textLabel, unlike those from
        // Option.
        return Button("Ad", Tone.Ad, ButtonSize.Medium, out _, icon, caption).Template(ButtonType.Ad, new WatchAdButtonOption());
    }

    /// <summary>
    /// Expects an object that already has a Button. The template is named after its type, and its
    /// group lets the whole button fade as one.
    /// </summary>
    private static SceneObject Template(this SceneObject button, ButtonType type, ButtonOption option)
    {
        (option.buttonType, option.button, option.canvasGroup) = (type, button.Get<Button>(), button.Add<WidgetGroup>());
        return button.Named(type.ToString()).With(option).Inactive();
    }
}
