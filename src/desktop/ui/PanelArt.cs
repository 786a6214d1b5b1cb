/*
 * Paints a panel as layers from back to front: shadow, glow, outline, lip, face, sheen and border.
 * Paint builds the closed paths once and passes them to two Draw overloads, of which the gradient
 * one makes a shader and hands on to the plain one. Coordinates are canvas units with y down, and
 * the caller sets the canvas's scale and leaves room around the panel as MarginOf tells. A change
 * to how far a layer reaches must be matched there, or its edge is cut off.
 */
using SkiaSharp;
using Zyrona.Engine.UI;

namespace Zyrona.Desktop.UI;

/// <summary>Paints a <see cref="PanelPicture"/>, in canvas units from its top left.</summary>
internal sealed class PanelArt(SKCanvas canvas, PanelPicture panel, Vector2 size)
{
    /// <summary>
    /// Gives 20 equal steps, at 0, 0.05, 0.1 and so on up to 1.
    /// </summary>
    private const int GradientStops = 21;
    /// <summary>
    /// In multiples of the blur's sigma, beyond which little of it is left to see.
    /// </summary>
    private const float BlurReach = 2.5f;
    private const float SmallCut = 0.3f;

    /// <summary>How far its shadow, glow and outline reach beyond its rectangle.</summary>
    public static float MarginOf(PanelPicture panel) => panel.OutlineWidth + MathF.Max(
        panel.GlowBlur * BlurReach + panel.BorderWidth, panel.ShadowBlur * BlurReach + ShadowDrop(panel));

    /// <summary>How far in from each side its corners make a difference; the rest may be stretched.</summary>
    public static float RimOf(PanelPicture panel) =>
        panel.Corner + panel.BorderWidth + panel.LipHeight + MathF.Max(panel.GlowBlur, panel.ShadowBlur) * 2;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public void Paint()
    {
        // The face ends above the lip: with a height of 100 and a lip of 8 it is 92 high, and the
        // lip shows in the lowest 8.
        float faceHeight = size.Y - panel.LipHeight;
        using SKPath whole = Outline(size.Y, 0), face = Outline(faceHeight, 0),
            border = Outline(faceHeight, panel.BorderWidth / 2);

        // Saved and restored so that only the shadow is moved down.
        canvas.Save();
        canvas.Translate(0, ShadowDrop(panel));
        Draw(whole, panel.Shadow, blur: panel.ShadowBlur);
        canvas.Restore();

        // Behind glass only the rim may shine; an outlined plate is solid, and shines as a whole.
        Draw(whole, panel.Glow, panel.OutlineWidth > 0 ? 0 : panel.BorderWidth * 2, panel.GlowBlur);
        // A stroke lies half on each side of its path, so twice the width puts one full width
        // outside; the inner half lies beneath the face and lip.
        if (panel.OutlineWidth > 0) Draw(whole, panel.Outline, panel.OutlineWidth * 2);
        if (panel.LipHeight > 0) Draw(whole, panel.Lip);
        Draw(face, panel.Fill, faceHeight, 0);
        DrawSheen(face, faceHeight);
        // The path is set in by half the width, so the stroke's outer side meets the face's edge:
        // a width of 4 covers 0 to 4.
        if (panel.BorderWidth > 0) Draw(border, panel.Border, faceHeight, panel.BorderWidth);
    }

    /// <summary>
    /// MarginOf counts this too: a blur of 10 drops by 6 and needs 25 + 6 = 31 units.
    /// </summary>
    private static float ShadowDrop(PanelPicture panel) => panel.ShadowBlur * 0.6f;

    private static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    private SKPath Outline(float height, float inset)
    {
        float left = inset, top = inset, right = size.X - inset, bottom = height - inset;
        // A corner of 20 with an inset of 2 becomes 19. It is held to half the shorter side, so
        // that opposite cuts cannot cross.
        float corner = Scalar.Clamp(panel.Corner - inset / 2, 0, MathF.Min(right - left, bottom - top) / 2);
        if (panel.Shape == PanelShape.Slanted)
        {
            return Polygon(new(left + corner, top), new(right, top), new(right - corner, bottom), new(left, bottom));
        }

        if (panel.Shape == PanelShape.Rounded)
        {
            using var builder = new SKPathBuilder();
            builder.AddRoundRect(new SKRect(left, top, right, bottom), corner, corner);
            return builder.Detach();
        }

        // Top left and bottom right get the full cut, the other two this smaller one: 6 for a
        // corner of 20.
        float small = corner * SmallCut;
        return Polygon(
            new(left + corner, top), new(right - small, top), new(right, top + small), new(right, bottom - corner),
            new(right - corner, bottom), new(left + small, bottom), new(left, bottom - small), new(left, top + corner));
    }

    private void DrawSheen(SKPath face, float height)
    {
        using SKPath sheen = Polygon(new(0, 0), new(size.X, 0), new(size.X, height * 0.37f), new(0, height * 0.57f));
        canvas.Save();
        // The sheen's band runs to the full width, so without the clip it would spill over the cut
        // corners.
        canvas.ClipPath(face, antialias: true);
        Draw(sheen, panel.Sheen);
        canvas.Restore();
    }

    private void Draw(SKPath path, Gradient? gradient, float height, float stroke)
    {
        if (gradient is null) return;
        SKColor[] stops =
            [.. Enumerable.Range(0, GradientStops).Select(stop => ToSkia(gradient.Evaluate(stop / (GradientStops - 1f))))];
        // It runs over the given height and not the path's own, so the border's colours line up
        // with the fill's.
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, height), stops, SKShaderTileMode.Clamp);
        // The shader gives the colour; white keeps its alpha whole and passes the check for clear
        // colours.
        Draw(path, Color.White, stroke, shader: shader);
    }

    /// <summary>
    /// A stroke of zero fills the path, and a blur of zero leaves its edge sharp.
    /// </summary>
    private void Draw(SKPath path, Color color, float stroke = 0, float blur = 0, SKShader? shader = null)
    {
        if (color.A <= 0) return;
        using SKMaskFilter? mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(color),
            Shader = shader,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = mask,
        };
        canvas.DrawPath(path, paint);
    }
}
