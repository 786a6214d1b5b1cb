/*
 * Draws a label's glyphs in up to three passes: shadow, outline and ink, each over the one before.
 * Draw has the typesetter place the glyphs again only when the layout's version has changed.
 * DrawPass then looks up each glyph by face, size and outline, paints it white into the atlas if
 * it is new, and adds a tinted quad. Cached glyphs hold atlas regions, so Forget must follow each
 * clearing of the atlas; the placed glyphs hold none and stay.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zyrona.Engine.UI;

namespace Zyrona.Desktop.UI;

/// <summary>
/// Turns a <see cref="Label"/> into quads. A glyph is painted once for each size, so changing text paints nothing.
/// </summary>
internal sealed class TextPainter(Typesetter typesetter, Atlas atlas, QuadBatch batch)
{
    /// <summary>Smaller glyphs are painted at twice their size, which keeps them sharp between two pixels.</summary>
    private const float LargestOversampled = 72;

    /// <summary>In texels. Light letters on a dark ground look thinner than they are, small ones most.</summary>
    private const float Weight = 0.35f;

    /// <summary>
    /// The keys are held weakly, so placed glyphs go when their layout is collected.
    /// </summary>
    private readonly ConditionalWeakTable<TextLayout, SetText> texts = [];
    private readonly Dictionary<GlyphKey, PaintedGlyph> glyphs = [];

    public void Draw(Label label, in Placement placement, Color color)
    {
        if (label.Text.Length == 0) return;

        TextLayout layout = label.Arrange();
        SetText text = texts.GetValue(layout, static _ => new());
        // A new entry starts at version 0, so a layout needs another version to be set the first
        // time.
        if (text.Version != layout.Version) typesetter.Set(layout, label.Font, text.Glyphs);
        text.Version = layout.Version;

        Rect area = label.Rect.Area;
        var topLeft = new Vector2(area.Min.X, area.Max.Y);
        float outline = label.Outline.A > 0 ? label.OutlineWidth : 0;
        // The shadow takes the outline's width as well, so that it falls from the letter as
        // outlined.
        if (label.Shadow.A > 0) DrawPass(text, placement, topLeft, new(color, label.Shadow, outline, label.ShadowDrop));
        if (outline > 0) DrawPass(text, placement, topLeft, new(color, label.Outline, outline));
        DrawPass(text, placement, topLeft, new(color, label.Ink, Tagged: label));
    }

    /// <summary>For when the atlas has been cleared.</summary>
    public void Forget() => glyphs.Clear();

    private void DrawPass(SetText text, in Placement placement, Vector2 topLeft, Pass pass)
    {
        foreach (SetGlyph glyph in text.Glyphs)
        {
            TextRun run = glyph.Run;
            float pixels = run.FontSize * placement.Density;
            // A font of 30 at density 1 is painted at 60 texels, one of 72 at 144, and one of 80
            // at 80.
            int texels = Math.Max(Scalar.RoundToInt(pixels <= LargestOversampled ? pixels * 2 : pixels), 1);
            var key = new GlyphKey(glyph.Face, glyph.Id, texels, pass.Outline);
            if (!glyphs.TryGetValue(key, out PaintedGlyph painted)) glyphs[key] = painted = Paint(key);
            // Blank glyphs, such as spaces, are cached as an empty entry, so they are not tried
            // again.
            if (painted.Region.Pixels == Vector2.Zero) continue;

            float unitsPerTexel = run.FontSize / texels;
            // Only the run's origin is snapped; snapping each glyph would make the spacing uneven.
            // The drop is a share of the font size, taken away because y points up.
            Vector2 origin = placement.Snap(topLeft + run.Origin) + glyph.Offset - new Vector2(0, pass.Drop * run.FontSize);
            Vector2 min = origin + painted.BottomLeft * unitsPerTexel;
            // Only the ink pass carries the label, so runs with an ink of their own still share
            // one shadow and outline.
            batch.SetColor(pass.Tint * (pass.Tagged?.InkOf(run) ?? pass.Ink));
            batch.Add(painted.Region, min, min + painted.Region.Pixels * unitsPerTexel, Vector2.Zero, Vector2.One);
        }
    }

    private PaintedGlyph Paint(GlyphKey key)
    {
        using SKPath? path = key.Face.OutlineOf(key.Id, key.Texels);
        if (path is null || path.IsEmpty) return default;

        float outline = key.Outline * key.Texels;
        // The room of 2 texels takes in the soft edge and the half of Weight that lies outside.
        SKRectI bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 2, outline + 2), outwards: true);
        AtlasRegion region = atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-bounds.Left, -bounds.Top);
            // Filled first, then stroked: an outline of 0.05 at 60 texels is 3, so the stroke is
            // 6.35 wide and reaches 3.175 outwards.
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, outline * 2 + Weight);
            canvas.DrawPath(path, paint);
        });
        // Skia's y points down, so a glyph reaching 4 texels below the baseline gets -4.
        return new(region, new(bounds.Left, -bounds.Bottom));
    }

    /// <summary>
    /// Outline and Drop are shares of the font size.
    /// </summary>
    private readonly record struct Pass(Color Tint, Color Ink, float Outline = 0, float Drop = 0, Label? Tagged = null);

    private readonly record struct GlyphKey(Typeface Face, ushort Id, int Texels, float Outline);

    /// <param name="BottomLeft">In texels from the glyph's origin, y up.</param>
    private readonly record struct PaintedGlyph(AtlasRegion Region, Vector2 BottomLeft);

    private sealed class SetText
    {
        public int Version { get; set; }
        public List<SetGlyph> Glyphs { get; } = [];
    }
}
