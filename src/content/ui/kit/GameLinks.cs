using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Content.UI.Kit;

/// <summary>The one place where the kit's widgets are tied to the game's own components.</summary>
internal static class GameLinks
{
    /// <summary>Every label that has a text key passes through here.</summary>
    public static void Localize(Label label, string key, TextStyle style)
    {
        label.Text = "";
        label.SceneObject.Add(new TextLocalization
        {
            key = key,
            textComponent = label,
            upperCase = style.Capitals,
            // Only paragraphs change sides: a single line has its place among its neighbours; see InReadingOrder.
            useLanguageAlignment = style is { Wraps: true, Alignment: Alignment.Left or Alignment.TopLeft },
        });
    }

    /// <summary>For a row or a block that is read, not operated: it is mirrored in a right-to-left language.</summary>
    public static SceneObject InReadingOrder(this SceneObject block) => block.With(new ReadingOrder
    {
        row = block.Find<RowLayout>(),
        labels =
        [
            .. block.FindAllInChildren<Label>(includeInactive: true).Where(label =>
                label.Alignment is Alignment.Left or Alignment.Right
                && label.SceneObject.Find<TextLocalization>() is not { useLanguageAlignment: true }),
        ],
    });

    /// <summary>
    /// For a widget at one end of the line of reading, such as a back button: it changes sides in a right-to-left language.
    /// </summary>
    public static SceneObject PlacedInReadingOrder(this SceneObject widget) => widget.With(new ReadingSide());

    /// <summary>Every picture passes through here, so that an arrow along the line of reading turns round with it.</summary>
    public static SceneObject PointingInReadingOrder(this SceneObject image)
    {
        ImageView view = image.Get<ImageView>();
        return view.Picture is { } picture && Icons.TurnedForReading(picture) is { } turned
            ? image.With(new ReadingArrow { image = view, forward = picture, turned = turned })
            : image;
    }

    /// <summary>Every button passes through here.</summary>
    public static void Voice(Button button) => button.SceneObject.With(
        new ButtonClickAudio { audioContext = Sounds.Interface.Press.AsInterface() },
        new HoverSound { control = button, sound = Sounds.Interface.Hover.AsInterface() });

    /// <summary>Gives a button a click of its own.</summary>
    public static SceneObject Sounding(this SceneObject button, AudioClip click)
    {
        button.Get<ButtonClickAudio>().audioContext = click.AsInterface();
        return button;
    }

    /// <summary>Plays a sound whenever the widget comes up.</summary>
    public static SceneObject Announced(this SceneObject widget, AudioClip sound) =>
        widget.With(new OnEnableAudio { useGroup = false, audioContext = sound.AsInterface() });
}
