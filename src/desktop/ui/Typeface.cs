using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zyrona.Desktop.UI;

/// <summary>One font file, opened both for shaping and for its outlines.</summary>
internal sealed class Typeface : IDisposable
{
    // Figures of one width keep a counting number from trembling.
    private static readonly Feature[] Features = [Feature.Parse("tnum")];

    private readonly SKData file;
    private readonly SKTypeface outlines;
    private readonly Font shaper;

    public Typeface(byte[] bytes)
    {
        file = SKData.CreateCopy(bytes);
        outlines = SKTypeface.FromData(file);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new(face);
        UnitsPerEm = face.UnitsPerEm;
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    public float UnitsPerEm { get; }

    public bool Covers(ReadOnlySpan<char> text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (!shaper.TryGetNominalGlyph(letter.Value, out _)) return false;
        }

        return true;
    }

    /// <summary>Leaves the glyphs in the buffer, from left to right.</summary>
    public void Shape(ReadOnlySpan<char> run, bool rightToLeft, Buffer buffer)
    {
        buffer.ClearContents();
        buffer.AddUtf16(run);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
    }

    /// <summary>With the origin on the baseline, and y down.</summary>
    public SKPath? OutlineOf(ushort glyph, float pixelSize)
    {
        using var font = new SKFont(outlines, pixelSize) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph);
    }

    public void Dispose()
    {
        shaper.Dispose();
        outlines.Dispose();
        file.Dispose();
    }
}
