using Zyrona.Content.Sound;
using Zyrona.Engine.UI;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Kit;

/// <summary>Canvases, and the frames of screens and popups. Those are made inactive: they wait to be shown.</summary>
public static class Frames
{
    /// <summary>A root for screens; a higher order lies on top.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        Box(name, children).With(new Canvas { SortOrder = order });

    /// <summary>A bare screen that fades in. The pointer passes through wherever its children let it.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).Entering(fromScale: 1).Inactive();

    /// <summary>A full screen over the dimmed sky: room for the currency bar, a title bar, and below it the children.</summary>
    public static SceneObject Page(string name, Wording title, out Button back, params IEnumerable<SceneObject> children) =>
        Screen(name,
            Image(null).Named("Veil").Tinted(Hues.Veil).Filling().Blocking(),
            Layer("Body", children).Filling(new(0, Sizes.CurrencyBar + Sizes.TitleBar, 0, 0)).Entering(fromScale: 0.97f),
            TitleBar(title, out back).AlongTop(Sizes.TitleBar, below: Sizes.CurrencyBar));

    public static SceneObject TitleBar(Wording title, out Button back) => Box("TitleBar",
        Glow(Sizes.TitleBar).Filling(new(120, -30)),
        Rule().AlongBottom(6),
        Text(title, TextStyle.Title)
            .Filling(new(Sizes.IconButton + 2 * Sizes.Margin, 0, Sizes.IconButton + 2 * Sizes.Margin, Sizes.Tight)),
        IconButton("BackButton", Icons.Back, out back).Sounding(Sounds.Interface.Back)
            .Pinned(Alignment.Left, Sizes.Margin, Sizes.Tight / 2).PlacedInReadingOrder());

    /// <summary>A window in the middle of a scrim, as high as its children.</summary>
    public static SceneObject Popup(string name, params IEnumerable<SceneObject> children) =>
        Screen(name, Scrim(), Window(children).Entering(fromScale: 0.85f));

    /// <summary>With a cross on its corner.</summary>
    public static SceneObject Popup(string name, out Button close, params IEnumerable<SceneObject> children) =>
        Popup(name, [.. children, CloseButton(out close)]);

    /// <summary>A popup's panel alone, for a screen that animates it by itself.</summary>
    public static SceneObject Window(params IEnumerable<SceneObject> children) => Column(children)
        .Named("Window").Spaced(Sizes.Wide).Padded(new(56, 56, 56, 60)).Backed(Plates.Window).Blocking().Wide(Sizes.Popup)
        .Fitted().Centred();

    /// <summary>For a window's top right corner.</summary>
    public static SceneObject CloseButton(out Button close) =>
        IconButton("CloseButton", Icons.Close, out close, Tone.Quiet, 88).Centred(Alignment.TopRight, -20, -20);

    /// <summary>Darkens all that lies behind it and keeps the pointer from it. Its colour's alpha is free for fading.</summary>
    public static SceneObject Scrim() => Layer("Scrim").With(new ImageView { Picture = Plates.Scrim, TakesPointer = true });

    public static SceneObject TopShade(float height = 220) => Image(Plates.TopShade).Named("TopShade").AlongTop(height);

    public static SceneObject BottomShade(float height = 600) =>
        Image(Plates.BottomShade).Named("BottomShade").AlongBottom(height);
}
