/*
 * Places a picture, a texture or plain white within a widget and draws the part that its fill
 * amount shows. Draw settles the size in whole texels, gets the painted region from the cache, and
 * widens the rectangle by the margin that holds shadow and glow. A clockwise fill below 1 then
 * becomes a fan of triangles; everything else becomes up to nine slices cut off by a window.
 * Positions are in the widget's own units with y up, and the batch must already hold that widget's
 * transform.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Desktop.UI;

/// <summary>Turns an <see cref="ImageView"/> into quads.</summary>
internal sealed class ImagePainter(PictureCache pictures, QuadBatch batch)
{
    /// <param name="texture">Stands in for the picture.</param>
    public void Draw(ImageView image, in Placement placement, Color color, AtlasRegion? texture)
    {
        Rect area = image.Rect.Area;
        if (image.Fill <= 0 || area.Width <= 0 || area.Height <= 0) return;

        Vector2 proportions = texture?.Pixels ?? image.Picture?.Size ?? Vector2.Zero, size = area.Size;
        // The smaller ratio wins, so the whole picture fits: 200 by 100 in a square of 100 gives
        // min(0.5, 1), hence 100 by 50. Unknown proportions fill the area.
        if (image.Mode == ImageMode.Fitted && proportions != Vector2.Zero)
        {
            size = proportions * MathF.Min(size.X / proportions.X, size.Y / proportions.Y);
        }

        // The size is rounded apart from the position, so that a moving picture keeps its texels.
        Vector2 min = placement.Snap(area.Center - size / 2);
        // At density 2 a side of 10.3 units is 20.6 texels, rounded to 21, hence 10.5 units. At
        // least one texel remains.
        size = Vector2.Max(Vector2.Round(size * placement.Density), Vector2.One) / placement.Density;

        // A dial maps its region evenly over the area, so it asks for a picture without
        // stretchable slices.
        bool dial = image is { FillDirection: FillDirection.Clockwise, Fill: < 1 };
        PaintedPicture painted = texture is null && image.Picture is { } picture
            ? pictures.Get(picture, size, placement.Density, image.Mode == ImageMode.Sliced, whole: dial)
            : new(texture ?? pictures.White, 0, Vector2.Zero);
        Vector2 margin = new(painted.Margin / placement.Density);
        Rect inner = Rect.FromCorners(min, min + size), outer = Rect.FromCorners(min - margin, min + size + margin);

        batch.SetColor(color);
        if (dial) DrawDial(painted.Region, outer, image.Fill);
        else DrawSlices(painted, outer, Window(image, inner, outer), placement.Density);
    }

    /// <summary>The part that a straight fill leaves to be seen.</summary>
    private static Rect Window(ImageView image, Rect inner, Rect outer)
    {
        // The fill is measured without the margin, yet the window keeps the margin on the side it
        // starts from: 100 units from x = 0, filled to 0.25 with a margin of 10, show -10 to 25.
        Vector2 reach = inner.Size * image.Fill;
        return image.Fill >= 1 ? outer : image.FillDirection switch
        {
            FillDirection.Rightward => Rect.FromCorners(outer.Min, outer.Max with { X = inner.Min.X + reach.X }),
            FillDirection.Leftward => Rect.FromCorners(outer.Min with { X = inner.Max.X - reach.X }, outer.Max),
            FillDirection.Upward => Rect.FromCorners(outer.Min, outer.Max with { Y = inner.Min.Y + reach.Y }),
            _ => Rect.FromCorners(outer.Min with { Y = inner.Max.Y - reach.Y }, outer.Max),
        };
    }

    /// <summary>Where a hand that has made this part of a turn from the top meets the edge of the unit square.</summary>
    private static Vector2 EdgeAt(float turn)
    {
        // Dividing by the larger part pushes the hand out to the edge: an eighth of a turn has sin
        // = cos, which gives the corner (1, 1); no turn gives (0.5, 1).
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void DrawSlices(in PaintedPicture painted, Rect outer, Rect window, float density)
    {
        // Rims meet in the middle when the area is too small for both, and are squeezed there. A
        // rim of zero leaves the outer slices empty and the middle one spans all.
        Vector2 rim = Vector2.Min(painted.Rim / density, outer.Size / 2), rimFraction = painted.Rim / painted.Region.Pixels;
        ReadOnlySpan<Vector2> stops = [outer.Min, outer.Min + rim, outer.Max - rim, outer.Max];
        ReadOnlySpan<Vector2> fractions = [Vector2.Zero, rimFraction, Vector2.One - rimFraction, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Vector2 min = new(stops[column].X, stops[row].Y), max = new(stops[column + 1].X, stops[row + 1].Y);
                Vector2 seenMin = Vector2.Max(min, window.Min), seenMax = Vector2.Min(max, window.Max);
                // Also skips slices without width or height, which would divide by zero below.
                if (!Vector2.LessThanAll(seenMin, seenMax)) continue;

                Vector2 from = new(fractions[column].X, fractions[row].Y),
                    to = new(fractions[column + 1].X, fractions[row + 1].Y);
                Vector2 perUnit = (to - from) / (max - min);
                // The fractions are cut along with the corners, so a partial fill crops the
                // picture instead of squeezing it.
                batch.Add(painted.Region, seenMin, seenMax, from + (seenMin - min) * perUnit, from + (seenMax - min) * perUnit);
            }
        }
    }

    private void DrawDial(in AtlasRegion region, Rect outer, float fill)
    {
        // Every eighth of a turn ends on a corner or on the middle of a side.
        const float Eighth = 0.125f;
        // A fill of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3.
        for (float turn = 0; turn < fill; turn += Eighth)
        {
            batch.AddTriangle(region, outer, new(0.5f), EdgeAt(MathF.Min(turn + Eighth, fill)), EdgeAt(turn));
        }
    }
}
