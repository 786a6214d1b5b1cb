using Zyrona.Engine.UI;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Kit;

/// <summary>Everything that is clicked. A button with a text key is named after it; <c>Named</c> changes that.</summary>
public static class Buttons
{
    /// <summary>The child of a button that moves with the pointer, and holds all that is seen of it.</summary>
    public const string BodyName = "Body";

    public static SceneObject Button(
        Wording caption, Tone tone, out Button button, ButtonSize? size = null, SvgPicture? icon = null)
    {
        size ??= ButtonSize.Medium;
        SceneObject[] content = icon is null
            ? [CaptionOn(caption, tone, size)]
            : [IconOn(icon, tone, size), CaptionOn(caption, tone, size)];
        return Button(caption is { IsKey: true, Name.Length: > 0 } ? caption.Name : "Button", tone, size, out button, content);
    }

    /// <summary>A button with a row of one's own on it; see <see cref="CaptionOn"/>.</summary>
    public static SceneObject Button(
        string name, Tone tone, ButtonSize size, out Button button, params IEnumerable<SceneObject> content)
    {
        PanelPicture plate = tone.Plate(size.Height);
        bool hero = size == ButtonSize.Hero;
        float side = size.Height * (hero ? 0.68f : 0.24f);
        SceneObject row = Row(content).Spaced(Sizes.Tight).Filling(new(side, 0, side, plate.LipHeight));
        SceneObject[] parts = hero ? [Chevrons(tone, Alignment.Left, 1), Chevrons(tone, Alignment.Right, -1), row] : [row];
        return Raised(name, tone, plate, out button, parts).Sized(size.Width, size.Height);
    }

    /// <summary>Offers a video.</summary>
    public static SceneObject AdButton(Wording caption, out Button button, ButtonSize? size = null) =>
        Button(caption, Tone.Ad, out button, size, Icons.Video);

    /// <param name="currency">Null for real money.</param>
    public static SceneObject PriceButton(
        string name, Picture? currency, Tone tone, out Button button, out Label price, ButtonSize? size = null)
    {
        size ??= ButtonSize.Small;
        SceneObject amount = CaptionOn(Wording.Blank, tone, size).Bind(out price);
        return Button(name, tone, size, out button, currency is null ? [amount] : [Icon(currency, size.Height * 0.62f), amount]);
    }

    /// <summary>A square of glass, or of a tone, with an icon.</summary>
    public static SceneObject IconButton(
        string name, SvgPicture icon, out Button button, Tone? tone = null, float size = Sizes.IconButton)
    {
        PanelPicture plate = tone?.Plate(size) ?? Plates.Glass with { Corner = size / 4 };
        SceneObject symbol = Icon(tone is null ? icon : Inked(icon, tone), size * 0.62f).Centred(y: plate.LipHeight / 2);
        return Pressable(name, plate, button = new Button(), symbol).Sized(size, size);
    }

    /// <summary>A lit icon over a word, as along the bottom of the menu.</summary>
    public static SceneObject Tile(Wording caption, Picture icon, out Button button, bool featured = false)
    {
        TextStyle style = featured ? TextStyle.Subheading.In(Hues.Gold) : TextStyle.Caption.In(Hues.Ivory);
        return Pressable(caption.Name, featured ? Plates.Featured : Plates.Glass, button = new Button(),
            LitIcon(icon, 112, featured ? Hues.Amber.WithAlpha(0.6f) : null).Centred(y: 24),
            Text(caption, style).AlongBottom(40, above: 16, margin: 12)).Sized(192, 200);
    }

    /// <summary>Underlined words that lead somewhere.</summary>
    public static SceneObject Link(Wording caption, out Button button)
    {
        SceneObject words = Text(caption, TextStyle.Note.In(Hues.Cyan) with { Wraps = false })
            .Holding(Image(null).Tinted(Hues.Cyan.WithAlpha(0.5f)).AlongBottom(2, above: -6));
        return Pressable(caption.Name, null, button = new Button(), Row(words).Filling()).Sized(400, 72);
    }

    /// <summary>A panel that is clicked as a whole, such as an entry of the shop. Give it a size.</summary>
    public static SceneObject CardButton(
        string name, PanelPicture plate, out Button button, params IEnumerable<SceneObject> content)
    {
        SceneObject card = Pressable(name, plate, button = new Button(), content);
        card.Get<ControlFeedback>().swell = 0.012f;
        return card;
    }

    /// <summary>Unseen and silent, over all of its parent: "tap anywhere".</summary>
    public static SceneObject TapArea(string name, out Button button) =>
        Layer(name).With(new HitArea(), out HitArea face).With(new Button { Face = face }, out button);

    /// <summary>Text in the colours and the size that suit a button.</summary>
    public static SceneObject CaptionOn(Wording caption, Tone tone, ButtonSize size) =>
        Text(caption, new(Fonts.Heavy, size.FontSize, tone.Ink) { Shadow = tone.InkShadow, Capitals = true });

    public static SceneObject IconOn(SvgPicture icon, Tone tone, ButtonSize size) => Icon(Inked(icon, tone), size.Height * 0.52f);

    /// <summary>Makes any content a button that answers the pointer.</summary>
    public static SceneObject Pressable(
        string name, PanelPicture? plate, Clickable button, params IEnumerable<SceneObject> content)
    {
        SceneObject body = Layer(BodyName).With(new WidgetGroup(), out WidgetGroup group);
        var feedback = new ControlFeedback { control = button, body = group, enabledPlate = plate };
        if (plate is not null)
        {
            feedback.highlight = new ImageView { Picture = Tone.HighlightOf(plate), Opacity = 0 };
            feedback.plate = new ImageView { Picture = plate };
            body.With(feedback.plate).Holding(Layer("Highlight").With(feedback.highlight));
        }

        SceneObject root = Box(name, body.Holding(content)).With(button.Face = new HitArea(), button, feedback);
        if (button is Button plain) GameLinks.Voice(plain);
        return root;
    }

    /// <summary>Adds decorations, such as a badge, that move with the button.</summary>
    public static SceneObject Wearing(this SceneObject button, params IEnumerable<SceneObject> decorations)
    {
        (button.Transform.FindChild(BodyName)?.SceneObject ?? button).Holding(decorations);
        return button;
    }

    private static SceneObject Raised(string name, Tone tone, PanelPicture plate, out Button button, SceneObject[] content)
    {
        SceneObject raised = Pressable(name, plate, button = new Button(), content);
        raised.Get<ControlFeedback>().disabledPlate = tone.Drained(plate);
        return raised;
    }

    private static SvgPicture Inked(SvgPicture icon, Tone tone) =>
        tone.HasDarkInk && Icons.IsSymbol(icon) ? icon with { Ink = tone.Ink, CastsShadow = false } : icon;

    private static SceneObject Chevrons(Tone tone, Alignment side, float inward) =>
        Image(Icons.Chevrons with { Ink = tone.Ornament, CastsShadow = false }).Sized(80, 76).Centred(side, inward * 74, 7)
            .Scaled(-inward, 1, 1);
}
