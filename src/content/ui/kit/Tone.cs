using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>What a button or a gauge means, told by its colours.</summary>
public sealed class Tone
{
    /// <summary>The one thing that a screen is for.</summary>
    public static readonly Tone Main = new(0xFFE070, 0xFFAE2B, 0xF58414, lip: 0xA84A06, ink: 0x3A1A04) { Glows = true };

    public static readonly Tone Teal = new(0x7FF8E4, 0x25CDBE, 0x0E9A9A, lip: 0x075A66, ink: 0x04283A);

    public static readonly Tone Blue = new(0x62C4FF, 0x2A88EE, 0x1A5CCC, lip: 0x0E3482);

    /// <summary>Declines, cancels, or leads elsewhere.</summary>
    public static readonly Tone Quiet = new(0x3A5A92, 0x243C6C, 0x182A54, lip: 0x0C1634);

    /// <summary>Gives something up.</summary>
    public static readonly Tone Warning = new(0xFF8468, 0xEE4434, 0xC42228, lip: 0x741018);

    /// <summary>Plays a video.</summary>
    public static readonly Tone Ad = new(0xC490FF, 0x8F4DFF, 0x6A2CDC, lip: 0x3A1688);

    private static readonly Gradient Flash = Plates.Down(Color.White, Color.White.WithAlpha(0.4f));

    private static readonly Gradient LightSteel = Plates.Down(Color.Hex(0xA9B6CC), Color.Hex(0x7A89A4));
    private static readonly Gradient DarkSteel = Plates.Down(Color.Hex(0x4A556C), Color.Hex(0x2E374A));

    private readonly Color lip;
    private readonly Color middle;
    private readonly Gradient fill;
    private readonly Gradient rim;

    private Tone(uint top, uint middle, uint bottom, uint lip, uint? ink = null)
    {
        (this.lip, this.middle) = (Color.Hex(lip), Color.Hex(middle));
        Color light = Color.Lerp(Color.Hex(top), Color.White, ink is null ? 0.45f : 0.75f);
        fill = Plates.Down(Color.Hex(top), this.middle, Color.Hex(bottom));
        rim = Plates.Down(light, Color.Hex(top, 0.38f));
        Ink = ink is { } dark ? Color.Hex(dark) : Color.Hex(0xFFFBEE);
        InkShadow = ink is null ? this.lip : light.WithAlpha(0.7f);
        HasDarkInk = ink is not null;
    }

    public Color Ink { get; }

    public Color InkShadow { get; }

    /// <summary>White icons would be lost on it, and take its ink.</summary>
    public bool HasDarkInk { get; }

    public Color Ornament => lip.WithAlpha(0.32f);

    private bool Glows { get; init; }

    /// <summary>What lights a plate up under the pointer.</summary>
    public static PanelPicture HighlightOf(PanelPicture plate) =>
        new() { Shape = plate.Shape, Corner = plate.Corner, LipHeight = plate.LipHeight, Fill = Flash };

    /// <summary>A raised plate in proportion to its height.</summary>
    public PanelPicture Plate(float height) => new()
    {
        Corner = MathF.Round(height * 0.26f),
        Fill = fill,
        Border = rim,
        BorderWidth = MathF.Max(height * 0.02f, 2.4f),
        Lip = lip,
        LipHeight = MathF.Round(height * 0.036f) * 2,
        Outline = Hues.Ink,
        OutlineWidth = MathF.Max(height * 0.035f, 4),
        Sheen = Color.White.WithAlpha(HasDarkInk ? 0.19f : 0.09f),
        Glow = Glows ? Color.Hex(0xFF8A10, 0.55f) : Color.Clear,
        GlowBlur = Glows ? height * 0.18f : 0,
    };

    /// <summary>The plate of a disabled button: grey, of a shade on which this tone's ink can still be read.</summary>
    public PanelPicture Drained(PanelPicture plate) => plate with
    {
        Fill = HasDarkInk ? LightSteel : DarkSteel,
        Border = null,
        Lip = Color.Hex(0x2A3246),
        Sheen = Color.Clear,
        Glow = Color.Clear,
        GlowBlur = 0,
    };

    /// <summary>A broad slanted band that carries a heading, such as the one of a new record.</summary>
    public PanelPicture Sash => Filling(22, PanelShape.Slanted);

    /// <summary>A flat, glowing plate: the filling of a bar, a lit pip.</summary>
    public PanelPicture Filling(float corner, PanelShape shape = PanelShape.Cut) => new()
    {
        Shape = shape,
        Corner = corner,
        Fill = fill,
        BorderWidth = 2,
        Glow = middle.WithAlpha(0.8f),
        GlowBlur = 6,
    };
}
