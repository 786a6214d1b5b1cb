using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>The panels that widgets are made of.</summary>
public static class Plates
{
    /// <summary>Cards and tiles.</summary>
    public static readonly PanelPicture Glass = new()
    {
        Corner = 32,
        Fill = Down(Color.Hex(0x213A68, 0.93f), Color.Hex(0x111E42, 0.93f), Color.Hex(0x0B132E, 0.94f)),
        Border = Down(Hues.Border, Hues.Border.WithAlpha(0.28f)),
        BorderWidth = 2.6f,
        Shadow = Color.Hex(0x000008, 0.56f),
        ShadowBlur = 10,
    };

    /// <summary>Pills, plaques and rows.</summary>
    public static readonly PanelPicture Strip = Glass with { Corner = 20 };

    /// <summary>Popups.</summary>
    public static readonly PanelPicture Window = Glass with
    {
        Corner = 56,
        Fill = Down(Color.Hex(0x213A68), Color.Hex(0x111E42), Color.Hex(0x0B132E)),
        Border = Down(Hues.Cyan, Hues.Border.WithAlpha(0.5f)),
        BorderWidth = 4,
        Glow = Hues.Border.WithAlpha(0.7f),
        GlowBlur = 16,
        Shadow = Color.Clear,
    };

    /// <summary>What is on offer, or ready to be taken.</summary>
    public static readonly PanelPicture Featured = Lit(Glass, Hues.Amber);

    public static readonly PanelPicture Selected = Lit(Glass, Hues.Cyan);

    /// <summary>A bay of the hangar, which holds a ship.</summary>
    public static readonly PanelPicture LifeSlot = Glass with { Corner = 26 };

    /// <summary>A window that fills the view, and so has no corners.</summary>
    public static readonly PanelPicture FullWindow = Window with { Corner = 0 };

    /// <summary>The band across the view on which the menu announces something.</summary>
    public static readonly PanelPicture Banner = new()
    {
        Fill = Down(Color.Hex(0x213A68, 0.96f), Color.Hex(0x0B132E, 0.96f)),
        Glow = Hues.Border.WithAlpha(0.6f),
        GlowBlur = 24,
    };

    public static readonly PanelPicture Disc = Glass with { Shape = PanelShape.Rounded, Corner = 200 };

    /// <summary>A hollow in a panel: a track, a field, the place of a picture.</summary>
    public static readonly PanelPicture Well = new()
    {
        Corner = 16,
        Fill = Down(Color.Hex(0x040818, 0.9f), Color.Hex(0x0A1430, 0.85f)),
        Border = Down(Hues.Border.WithAlpha(0.14f), Hues.Border.WithAlpha(0.42f)),
        BorderWidth = 2,
    };

    /// <summary>The hollow that holds the icon of a row of a list.</summary>
    public static readonly PanelPicture IconWell = Well with { Corner = 22 };

    /// <summary>A small dark label, such as the timer under a tile.</summary>
    public static readonly PanelPicture Tag = new()
    {
        Corner = 14,
        Fill = Down(Hues.Ink),
        Border = Down(Hues.Amber.WithAlpha(0.7f)),
        BorderWidth = 2.4f,
    };

    public static readonly PanelPicture Badge = new()
    {
        Shape = PanelShape.Rounded,
        Corner = 40,
        Fill = Down(Hues.Magenta, Color.Hex(0xD81688)),
        Outline = Hues.Ink,
        OutlineWidth = 4,
    };

    public static readonly PanelPicture Knob = Badge with { Fill = Down(Color.White, Color.Hex(0xD8CBB0)) };

    /// <summary>White, to be tinted; filled clockwise, it is a dial.</summary>
    public static readonly PanelPicture Ring = new()
    {
        Shape = PanelShape.Rounded,
        Corner = 200,
        Border = Down(Color.White),
        BorderWidth = 7,
    };

    public static readonly PanelPicture EmptyPip = new()
    {
        Shape = PanelShape.Slanted,
        Corner = 10,
        Fill = Down(Hues.Ink.WithAlpha(0.5f)),
        Border = Down(Color.Hex(0x70A0C8, 0.5f)),
        BorderWidth = 2.4f,
    };

    public static readonly PanelPicture Scrim = new() { Fill = Down(Hues.Scrim) };

    /// <summary>Darkens the top of the view, so that what stands there can be read.</summary>
    public static readonly PanelPicture TopShade = new() { Fill = Down(Night(0.82f), Night(0.44f), Night(0)) };

    /// <summary>Behind a title bar under which things scroll: dark enough to hide their words.</summary>
    public static readonly PanelPicture HeaderShade =
        new() { Fill = Down(Night(0.98f), Night(0.96f), Night(0.9f), Night(0.5f), Night(0)) };

    public static readonly PanelPicture BottomShade = new() { Fill = Down(Night(0), Night(0.62f), Night(0.94f)) };

    /// <summary>The frame of a person's picture, its corners in proportion to its side.</summary>
    public static PanelPicture Portrait(float side) => Selected with { Corner = side * 0.1f };

    /// <summary>The panel with a glowing border.</summary>
    public static PanelPicture Lit(PanelPicture panel, Color accent) => panel with
    {
        Border = Down(accent, accent.WithAlpha(0.75f)),
        BorderWidth = 4,
        Glow = accent.WithAlpha(0.69f),
        GlowBlur = 12,
    };

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Gradient Down(params Color[] colors) =>
        new([.. colors.Select((color, index) => ((float)index / Math.Max(colors.Length - 1, 1), color))]);

    private static Color Night(float alpha) => Color.Hex(0x040718, alpha);
}
