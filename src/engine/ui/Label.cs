using System.Diagnostics.CodeAnalysis;

namespace Zyrona.Engine.UI;

/// <summary>
/// Text in a rectangle, with <c>color</c> and <c>size</c> tags. Text that does not fit shrinks, so that no translation is
/// clipped.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestScale = 0.2f;

    private TextLayout? layout;

    [Authored, AllowNull] public string Text { get; set => field = value ?? ""; } = "";

    [Authored] public Font Font { get; set; } = null!;

    [Authored] public float FontSize { get; set; } = 36;

    /// <summary>The letters' own colour, as a picture has its own; <see cref="Graphic.Color"/> multiplies it.</summary>
    [Authored] public Color Ink { get; set; } = Color.White;

    [Authored] public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    [Authored] public float LineSpacing { get; set; } = 1.25f;

    [Authored] public bool Wraps { get; set; }

    /// <summary>Off, the text keeps its size and may spill over its rectangle.</summary>
    [Authored] public bool ShrinksToFit { get; set; } = true;

    /// <summary>Shows every letter as a capital, whatever the text holds.</summary>
    [Authored] public bool Capitals { get; set; }

    /// <summary>Off, tags are shown as they are written.</summary>
    [Authored] public bool ReadsTags { get; set; } = true;

    /// <summary>Inks that take the place of the colours that the text's tags name.</summary>
    [Authored] public Dictionary<Color, Color>? TagInks { get; set; }

    [Authored] public Color Shadow { get; set; }

    /// <summary>In font sizes.</summary>
    [Authored] public float ShadowDrop { get; set; } = 0.07f;

    [Authored] public Color Outline { get; set; }

    /// <summary>In font sizes.</summary>
    [Authored] public float OutlineWidth { get; set; } = 0.06f;

    public Color InkOf(in TextRun run) => run.Color is { } tagged ? TagInks?.GetValueOrDefault(tagged, tagged) ?? tagged : Ink;

    /// <summary>The text as it lies in the rectangle now. Worked out again only after a change.</summary>
    public TextLayout Arrange()
    {
        TextLayout prepared = Prepare();
        prepared.Place(Rect.Size, Alignment, ShrinksToFit ? SmallestScale : 1);
        return prepared;
    }

    protected internal override float PreferredWidth() => Prepare().NaturalWidth;

    protected internal override float PreferredHeight(float width) => Prepare().HeightAt(width);

    private TextLayout Prepare()
    {
        layout ??= new();
        layout.Prepare(new(Text, Font, FontSize, LineSpacing, Wraps, ReadsTags, Capitals, Canvases.TextMeasurer));
        return layout;
    }
}
