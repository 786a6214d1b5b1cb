using Zyrona.Engine.UI;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.UI.Kit;

/// <summary>
/// Labels. In a layout they take the size of their text; elsewhere they start out one line high and shrink to fit.
/// </summary>
public static class Texts
{
    public static SceneObject Text(Wording wording, TextStyle style) => Text(wording, style, out _);

    public static SceneObject Text(Wording wording, TextStyle style, out Label label)
    {
        label = new()
        {
            Text = wording.Text,
            Font = style.Font,
            FontSize = style.Size,
            Ink = style.Ink,
            Shadow = style.Shadow,
            ShadowDrop = style.Size > 60 ? 0.04f : 0.07f,
            Outline = style.Outline,
            OutlineWidth = style.Size > 60 ? 0.045f : 0.07f,
            Alignment = style.Alignment,
            Wraps = style.Wraps,
            Capitals = style.Capitals && !wording.IsKey,
        };
        SceneObject text = Box(wording is { IsKey: true, Name.Length: > 0 } ? wording.Name : "Text").With(label);
        text.Rect.Size = new(Sizes.Popup, style.Size * label.LineSpacing);
        if (wording.IsKey) GameLinks.Localize(label, wording.Text, style);
        return text;
    }

    /// <summary>A label that code writes.</summary>
    public static SceneObject Readout(TextStyle style, out Label label, string initial = "") =>
        Text(Wording.Literal(initial), style, out label);

    /// <summary>A popup's title, underlined.</summary>
    public static SceneObject Title(Wording wording) =>
        Column(Text(wording, TextStyle.Title), Rule()).Named("Title").Padded(new(Sizes.Gap, 0));

    public static SceneObject Heading(Wording wording) => Text(wording, TextStyle.Heading);

    public static SceneObject Body(Wording wording) => Text(wording, TextStyle.Body);

    public static SceneObject Note(Wording wording) => Text(wording, TextStyle.Note);

    public static SceneObject Caption(Wording wording) => Text(wording, TextStyle.Caption);

    /// <summary>Divides a list: a heading with a line to either side.</summary>
    public static SceneObject Section(Wording wording) =>
        Row(Rule().Growing(), Text(wording, TextStyle.Heading.In(Hues.Cyan)), Rule().Growing()).Named("Section").High(72);

    /// <summary>An icon and its number, side by side.</summary>
    public static SceneObject Amount(Picture icon, TextStyle style, out Label amount) =>
        Row(Icon(icon, style.Size * 1.4f), Readout(style, out amount, "0")).Named("Amount").Spaced(Sizes.Tight);
}
