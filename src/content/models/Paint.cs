namespace Zyrona.Content.Models;

/// <summary>The colour of a facet, and how much of it is its own light (0 to 1).</summary>
public readonly record struct Paint(Color Color, float Emission = 0)
{
    /// <summary>From 0xRRGGBB.</summary>
    public static implicit operator Paint(int rgb) => new(Color.Hex((uint)rgb));

    public static implicit operator Color(Paint paint) => paint.Color;

    /// <summary>Fully emissive: it ignores the lights, and blooms.</summary>
    public Paint Lit => Glowing(1);

    /// <summary>The white heat at the middle of a lamp of this colour.</summary>
    public Paint Blazing => Tinted(0.55f).Lit;

    public Paint Glowing(float emission) => this with { Emission = emission };

    /// <summary>Towards a cold black: shadows in this game are blue.</summary>
    public Paint Shaded(float amount) => Mixed(0x080A1C, amount);

    public Paint Tinted(float amount) => Mixed(0xFFFFFF, amount);

    public Paint Mixed(Paint other, float amount) => this with { Color = Color.Lerp(Color, other.Color, amount) };
}
