/*
 * Shapes runs of text with HarfBuzz and gives back either their width or their placed glyphs.
 * Measure and Set both go through the private Shape, which picks a face and leaves its result in
 * the one shared buffer, so a run must be read out before the next is shaped. Faces open on first
 * use, stay cached by path and are disposed with the typesetter, so a SetGlyph is of no use after
 * that.
 */
using Zyrona.Engine.UI;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zyrona.Desktop.UI;

/// <summary>A glyph of a label, placed like the run that it comes from.</summary>
internal readonly record struct SetGlyph(Typeface Face, ushort Id, Vector2 Offset, TextRun Run);

/// <summary>Shapes text with the real fonts, both to measure it for the layout and to draw it.</summary>
internal sealed class Typesetter : ITextMeasurer, IDisposable
{
    /// <summary>At small sizes the fonts' own blanks are so narrow that words run together.</summary>
    private const float BlankStretch = 1.2f;

    private readonly Dictionary<string, Typeface> faces = [];
    private readonly Buffer buffer = new();

    public float Measure(Font font, ReadOnlySpan<char> run, bool rightToLeft)
    {
        Typeface face = Shape(font, run, rightToLeft);
        int advance = 0;
        foreach (var position in buffer.GetGlyphPositionSpan()) advance += position.XAdvance;
        // In ems, whatever the font size: an advance of 250 at 1000 units per em is 0.25, or 0.3
        // once stretched for a leading blank.
        return advance / face.UnitsPerEm * (run is [' ', ..] ? BlankStretch : 1);
    }

    public void Set(TextLayout layout, Font font, List<SetGlyph> glyphs)
    {
        glyphs.Clear();
        foreach (TextRun run in layout.Runs)
        {
            Typeface face = Shape(font, layout.Characters.Slice(run.Start, run.Length), run.RightToLeft);
            var shaped = buffer.GetGlyphInfoSpan();
            var positions = buffer.GetGlyphPositionSpan();
            for (int i = 0, pen = 0; i < shaped.Length; pen += positions[i++].XAdvance)
            {
                // From font units to the run's size: a pen at 500 of 1000 units, at size 20, gives
                // 10.
                Vector2 offset = new Vector2(pen + positions[i].XOffset, positions[i].YOffset) * run.FontSize / face.UnitsPerEm;
                glyphs.Add(new(face, (ushort)shaped[i].Codepoint, offset, run));
            }
        }
    }

    public void Dispose()
    {
        buffer.Dispose();
        foreach (Typeface face in faces.Values) face.Dispose();
    }

    private Typeface Shape(Font font, ReadOnlySpan<char> run, bool rightToLeft)
    {
        Font? able = font;
        while (able is not null && !Open(able).Covers(run)) able = able.Fallback;

        // No font in the chain covers the whole run, which is never split between fonts:
        // right-to-left text then prefers the first fallback, other text the font itself.
        Typeface face = Open(able ?? (rightToLeft ? font.Fallback : null) ?? font);
        face.Shape(run, rightToLeft, buffer);
        return face;
    }

    private Typeface Open(Font font)
    {
        if (faces.TryGetValue(font.Path, out Typeface? face)) return face;
        byte[] bytes = App.Current.Host.Content.Read(font.Path)
            ?? throw new InvalidOperationException($"The font '{font.Path}' is missing.");
        return faces[font.Path] = new(bytes);
    }
}
