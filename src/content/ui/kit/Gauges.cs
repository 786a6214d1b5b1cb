using Zyrona.Engine.UI;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Kit;

/// <summary>Widgets that show an amount or a state.</summary>
public static class Gauges
{
    private static readonly TextStyle SmallPrint = new(Fonts.Bold, 28, Color.White) { Shadow = Color.Clear };

    /// <summary>A currency's icon and its amount on a strip of glass.</summary>
    public static SceneObject Pill(Picture currency, out Label amount, float width = 280) =>
        Pill(currency, out amount, width, null);

    /// <summary>With a plus that leads to more.</summary>
    public static SceneObject Pill(Picture currency, out Label amount, out Button more, float width = 320)
    {
        SceneObject sign = Icon(Icons.Plus with { Ink = Tone.Teal.Ink, CastsShadow = false }, 36).Centred();
        SceneObject plus =
            Buttons.Pressable("More", Tone.Teal.Filling(14) with { GlowBlur = 0, Glow = Color.Clear }, more = new Button(), sign);
        // Small to look at, but as easy to hit as any other button.
        plus.Transform.FindChild(Buttons.BodyName)!.SceneObject.Filling(new(18));
        return Pill(currency, out amount, width, plus.Sized(84, 84).Pinned(Alignment.Right, 8));
    }

    /// <summary>A small icon, a word and a value: "BEST 248,900".</summary>
    public static SceneObject Plaque(Picture icon, Wording caption, out Label value) =>
        Row(Icon(icon, 44), Caption(caption), Readout(TextStyle.Value, out value))
            .Named("Plaque").Spaced(16).Padded(new(28, 10)).Backed(Plates.Strip).InReadingOrder();

    /// <summary>A short dark label that hangs from its parent's bottom, such as a timer.</summary>
    public static SceneObject Tag(Wording wording, out Label label, float width = 156) =>
        Box("Tag", Text(wording, SmallPrint.In(Hues.Ivory), out label).Filling(new(10, 4)))
            .Backed(Plates.Tag).Sized(width, 46).Centred(Alignment.Bottom, y: -10);

    /// <summary>A bright word on its parent's top left corner: "NEW", "-50%".</summary>
    public static SceneObject Ribbon(Wording wording, Tone tone) =>
        Row(Text(wording, TextStyle.Subheading with { Size = 28, Ink = tone.Ink, Shadow = Color.Clear }))
            .Named("Ribbon").Padded(new(28, 9)).Backed(tone.Filling(12, PanelShape.Slanted)).Fitted(width: true)
            .Pinned(Alignment.TopLeft, 36, 20);

    /// <summary>A count on its parent's top right corner. The disc and the number are separate objects below it.</summary>
    public static SceneObject Badge(out ImageView disc, out Label number, string text = "!") =>
        Box("Badge", Image(Plates.Badge).Filling().Bind(out disc), Readout(SmallPrint, out number, text).Filling(new(4)))
            .Sized(44, 44).Centred(Alignment.TopRight, -14, -10);

    /// <summary>Set the image's <see cref="ImageView.Fill"/>.</summary>
    public static SceneObject ProgressBar(out ImageView bar, Tone? tone = null, float width = 600, float height = 36)
    {
        SceneObject track = Box("ProgressBar", Image((tone ?? Tone.Teal).Filling(height / 3)).Filling(new(5)).Bind(out bar));
        track.Rect.Size = new(width, height);
        return track.Backed(Plates.Well with { Corner = height / 3 + 3 });
    }

    /// <summary>A ring that fills clockwise over its parent; set the image's <see cref="ImageView.Fill"/>.</summary>
    public static SceneObject Dial(out ImageView ring, Color? color = null) => Layer("Dial")
        .With(new ImageView { Picture = Plates.Ring, FillDirection = FillDirection.Clockwise, Color = color ?? Hues.Cyan },
            out ring);

    private static SceneObject Pill(Picture currency, out Label amount, float width, SceneObject? plus)
    {
        SceneObject pill = Box("Pill",
            Image(Plates.Strip).Filling(new(32, 0, 0, 0)),
            Icon(currency, 84).Pinned(Alignment.Left),
            Readout(TextStyle.Value, out amount, "0").Filling(new(88, 6, plus is null ? 20 : 68, 6))).Sized(width, 68);
        return plus is null ? pill : pill.Holding(plus);
    }
}
