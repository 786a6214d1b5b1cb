using System.Runtime.InteropServices;

namespace Zyrona.Engine.UI;

/// <summary>A stretch of one word with one look and one direction, as it is to be drawn.</summary>
/// <param name="Origin">The left end of its baseline, from the top left of the label's rectangle; y is up.</param>
/// <param name="Color">From a tag; null for the label's ink.</param>
public readonly record struct TextRun(int Start, int Length, Vector2 Origin, float FontSize, Color? Color, bool RightToLeft);

/// <summary>Breaks a label's text into lines, shrinks it until it fits, and puts its words in reading order.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.01f;

    /// <summary>Arabic reaches further above and below its line than Latin does.</summary>
    private const float RightToLeftLeading = 1.18f;

    private readonly RichText rich = new();
    private readonly List<byte> levels = [];
    private readonly List<Piece> pieces = [];
    private readonly List<Line> lines = [];
    private readonly List<TextRun> runs = [];
    private Source source;
    private float lineSpacing;
    private (Vector2 Box, Alignment Alignment, float SmallestScale)? placedFor;
    private (float Width, Vector2 Size)? measured;

    private enum Kind
    {
        Word,
        Blank,
        Break,
    }

    /// <summary>The text without its tags.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(rich.Characters);

    public ReadOnlySpan<TextRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Changes whenever the runs do.</summary>
    public int Version { get; private set; }

    /// <summary>The size of the lines as placed.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The width at full size without wrapping.</summary>
    internal float NaturalWidth { get; private set; }

    internal void Prepare(Source wanted)
    {
        if (source == wanted) return;
        (source, placedFor, measured) = (wanted, null, null);
        rich.Parse(wanted.Text, wanted.WithTags);
        if (wanted.Capitals)
        {
            foreach (ref char letter in CollectionsMarshal.AsSpan(rich.Characters)) letter = char.ToUpperInvariant(letter);
        }

        CollectionsMarshal.SetCount(levels, rich.Characters.Count);
        pieces.Clear();
        foreach (Range paragraph in Characters.Split('\n')) AddParagraph(paragraph.Start.Value, paragraph.End.Value);
        lineSpacing = wanted.LineSpacing * (levels.Contains(1) ? RightToLeftLeading : 1);
        NaturalWidth = BreakLines(float.PositiveInfinity).X;
    }

    internal float HeightAt(float width)
    {
        if (measured?.Width != width) measured = (width, BreakLines(width));
        return measured.Value.Size.Y;
    }

    internal void Place(Vector2 box, Alignment alignment, float smallestScale)
    {
        if (placedFor == (box, alignment, smallestScale)) return;
        placedFor = (box, alignment, smallestScale);
        Version++;

        Scale = 1;
        while (true)
        {
            Extent = BreakLines(box.X / Scale) * Scale;
            if (Scale <= smallestScale || (Extent.X <= box.X + Slack && Extent.Y <= box.Y + Slack)) break;
            Scale = MathF.Max(Scale * ShrinkStep, smallestScale);
        }

        runs.Clear();
        Vector2 place = alignment.ToFraction();
        if (source.Wraps && place.X == 0.5f && lines.Count > 1) EvenOutLines();
        float top = -(box.Y - Extent.Y) * (1 - place.Y);
        foreach (Line line in lines)
        {
            float size = line.FontSize * Scale;
            AddRuns(line, new((box.X - line.Width * Scale) * place.X, top - size * (1 + source.Font.CapHeight) / 2));
            top -= size * lineSpacing;
        }
    }

    private void AddParagraph(int start, int end)
    {
        ReadOnlySpan<char> text = Characters;
        byte paragraphLevel = TextDirection.Resolve(text[start..end], CollectionsMarshal.AsSpan(levels)[start..end]);
        for (int from = start, to; from < end; from = to)
        {
            bool blank = text[from] == ' ';
            Markup markup = rich.Markups[from];
            to = from + 1;
            while (to < end && text[to] == ' ' == blank && levels[to] == levels[from] && rich.Markups[to] == markup
                && TextDirection.IsRightToLeftScript(text[to]) == TextDirection.IsRightToLeftScript(text[from]))
            {
                to++;
            }

            float size = markup.Size ?? source.FontSize;
            float width = source.Measurer.Measure(source.Font, text[from..to], levels[from] == 1) * size;
            pieces.Add(new(blank ? Kind.Blank : Kind.Word, from, to - from, width, size, levels[from]));
        }

        pieces.Add(new(Kind.Break, end, 0, 0, source.FontSize, paragraphLevel));
    }

    /// <summary>Fills <see cref="lines"/> at full size and returns their extent. A word is never split.</summary>
    private Vector2 BreakLines(float room)
    {
        lines.Clear();
        var line = default(Line);
        float blanks = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            Piece piece = pieces[i];
            if (piece.Kind == Kind.Blank)
            {
                blanks += piece.Width;
            }
            else if (piece.Kind == Kind.Break)
            {
                lines.Add(line.FontSize > 0 ? line : line with { FontSize = piece.FontSize });
                (line, blanks) = (new(i + 1, i + 1, 0, 0), 0);
            }
            else
            {
                if (source.Wraps && blanks > 0 && line.Width > 0 && line.Width + blanks + WordWidth(i) > room + Slack)
                {
                    lines.Add(line);
                    (line, blanks) = (new(i, i, 0, 0), 0);
                }

                line = new(line.First, i + 1, line.Width + blanks + piece.Width, MathF.Max(line.FontSize, piece.FontSize));
                blanks = 0;
            }
        }

        Vector2 extent = new(0, -lines[^1].FontSize * (lineSpacing - 1));
        foreach (Line each in lines) extent = new(MathF.Max(extent.X, each.Width), extent.Y + each.FontSize * lineSpacing);
        return extent;
    }

    /// <summary>Finds the narrowest room that needs no more lines, so that a centred text does not end in a lone word.</summary>
    private void EvenOutLines()
    {
        int count = lines.Count;
        float enough = Extent.X / Scale, tooNarrow = enough / 2;
        while (enough - tooNarrow > source.FontSize / 2)
        {
            float room = (enough + tooNarrow) / 2;
            BreakLines(room);
            if (lines.Count == count) enough = room;
            else tooNarrow = room;
        }

        Extent = BreakLines(enough) * Scale;
    }

    private float WordWidth(int first)
    {
        float width = 0;
        for (int i = first; pieces[i].Kind == Kind.Word; i++) width += pieces[i].Width;
        return width;
    }

    private void AddRuns(Line line, Vector2 pen)
    {
        if (pieces[line.First].Level == 0)
        {
            for (int i = line.First; i < line.End; i++) AddRun(pieces[i], ref pen);
            return;
        }

        // From the end of the line backwards, except that each left-to-right stretch keeps its own order.
        for (int last = line.End - 1, first; last >= line.First; last = first - 1)
        {
            first = last;
            while (first > line.First && pieces[first].Level == 2 && pieces[first - 1].Level == 2) first--;
            for (int i = first; i <= last; i++) AddRun(pieces[i], ref pen);
        }
    }

    private void AddRun(Piece piece, ref Vector2 pen)
    {
        if (piece.Kind == Kind.Word)
        {
            runs.Add(new(piece.Start, piece.Length, pen, piece.FontSize * Scale, rich.Markups[piece.Start].Color,
                piece.Level == 1));
        }

        pen.X += piece.Width * Scale;
    }

    internal readonly record struct Source(
        string Text, Font Font, float FontSize, float LineSpacing, bool Wraps, bool WithTags, bool Capitals,
        ITextMeasurer Measurer);

    private readonly record struct Piece(Kind Kind, int Start, int Length, float Width, float FontSize, byte Level);

    private readonly record struct Line(int First, int End, float Width, float FontSize);
}
