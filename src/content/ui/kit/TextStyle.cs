using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>How a kind of text looks.</summary>
public sealed record TextStyle(Font Font, float Size, Color Ink)
{
    /// <summary>A countdown, the final score.</summary>
    public static readonly TextStyle Giant = new(Fonts.Heavy, 150, Hues.Ivory) { Capitals = true, Outline = Hues.Ink };

    /// <summary>A big announcement.</summary>
    public static readonly TextStyle Display = new(Fonts.Heavy, 92, Hues.Ivory) { Capitals = true, Outline = Hues.Ink };

    /// <summary>Of a screen or a popup; the score in a run.</summary>
    public static readonly TextStyle Title = new(Fonts.Heavy, 64, Hues.Ivory) { Capitals = true };

    /// <summary>Of a card or a section.</summary>
    public static readonly TextStyle Heading = new(Fonts.Strong, 44, Hues.Ivory) { Capitals = true };

    public static readonly TextStyle Subheading = new(Fonts.Heavy, 34, Hues.Ivory) { Capitals = true };

    /// <summary>Sentences.</summary>
    public static readonly TextStyle Body = new(Fonts.Bold, 38, Color.Hex(0xD5E4F2)) { Wraps = true };

    /// <summary>Sentences of less weight.</summary>
    public static readonly TextStyle Note = new(Fonts.Bold, 30, Hues.Muted) { Wraps = true };

    /// <summary>An amount, a name, a row of a list.</summary>
    public static readonly TextStyle Value = new(Fonts.Bold, 38, Hues.Ivory);

    /// <summary>The word that says what a value is.</summary>
    public static readonly TextStyle Caption = new(Fonts.Bold, 28, Hues.Muted) { Capitals = true };

    /// <summary>Floats over the play field.</summary>
    public static readonly TextStyle Callout = new(Fonts.Heavy, 46, Color.White) { Outline = Hues.Ink };

    public Color Shadow { get; init; } = Hues.TextShadow;

    public Color Outline { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Capitals { get; init; }

    public bool Wraps { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };

    public TextStyle Right => this with { Alignment = Alignment.Right };

    public TextStyle Wrapping => this with { Wraps = true };

    public TextStyle In(Color ink) => this with { Ink = ink };
}
