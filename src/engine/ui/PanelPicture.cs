namespace Zyrona.Engine.UI;

public enum PanelShape
{
    /// <summary>Top left and bottom right are cut by the corner size, the other two a little.</summary>
    Cut,

    /// <summary>A corner size of half the height makes a pill or a disc.</summary>
    Rounded,

    /// <summary>A parallelogram that leans right by the corner size.</summary>
    Slanted,
}

/// <summary>A plate that takes any size. Lengths are canvas units; gradients run from top to bottom; clear means none.</summary>
public sealed record PanelPicture : Picture
{
    public PanelShape Shape { get; init; }

    public float Corner { get; init; }

    public Gradient? Fill { get; init; }

    public Gradient? Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A solid line around everything, the lip included.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The plate's thickness, seen below it.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>A gloss over the upper half.</summary>
    public Color Sheen { get; init; }

    public Color Glow { get; init; }

    public float GlowBlur { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }
}
