using SkiaSharp;
using Zyrona.Engine.UI;

namespace Zyrona.Desktop.UI;

/// <summary>A picture as painted.</summary>
/// <param name="Margin">The texels around the picture's rectangle that hold its shadow.</param>
/// <param name="Rim">
/// The texels from each edge, margin included, that must not be stretched; zero along an axis that may be.
/// </param>
internal readonly record struct PaintedPicture(AtlasRegion Region, float Margin, Vector2 Rim);

/// <summary>Paints each picture once for each size at which it is seen.</summary>
internal sealed class PictureCache(Atlas atlas)
{
    private const float LargestSide = 4000;
    private const float ShadowBlurPerSide = 0.024f;
    private const int FramesOfGrace = 2;

    // A panel's gradient runs downwards, so a few columns of its middle are enough, but it needs many rows.
    private static readonly Vector2 PanelMiddle = new(8, 256);

    private readonly Dictionary<(Picture, Vector2, Vector2, float), Entry> painted = [];
    private AtlasRegion? white;
    private long frame;

    public AtlasRegion White => white ??= PaintWhite();

    /// <param name="size">In canvas units.</param>
    /// <param name="density">Texels per unit.</param>
    /// <param name="sliced">Whether a drawing is to keep its border.</param>
    /// <param name="whole">Asks for a picture that needs no slicing.</param>
    public PaintedPicture Get(Picture picture, Vector2 size, float density, bool sliced, bool whole)
    {
        Vector2 texels = Vector2.Round(size * density), rim = Vector2.Zero;
        if (picture is PanelPicture { Sheen.A: 0 } panel && !whole)
        {
            // Never none: the outermost texels blend into the clear around them, and must not be stretched.
            float corner = MathF.Ceiling(PanelArt.RimOf(panel) * density) + 1;
            Vector2 enough = PanelMiddle + new Vector2(2 * corner);
            rim = new(texels.X > enough.X ? corner : 0, texels.Y > enough.Y ? corner : 0);
            texels = Vector2.Min(texels, enough);
        }
        else if (picture is SvgPicture { Border: > 0 } drawing && sliced && !whole)
        {
            (texels, rim) = (Vector2.Round(drawing.Size * density), new(MathF.Round(drawing.Border * density)));
        }

        var key = (picture, Vector2.Clamp(texels, Vector2.One, new(LargestSide)), rim, density);
        if (!painted.TryGetValue(key, out Entry? found)) painted[key] = found = new(Paint(picture, key.Item2, rim, density));
        found.LastShown = frame;
        return found.Picture;
    }

    /// <summary>Between two frames: drops the large pictures seen longest ago, down to that many pixels.</summary>
    public void Trim(long mostPixels)
    {
        frame++;
        bool dropped = true;
        while (dropped && atlas.LoosePixels > mostPixels) dropped = TryDropStalest();
    }

    /// <summary>For when the atlas has been cleared.</summary>
    public void Forget()
    {
        painted.Clear();
        white = null;
    }

    private static void PaintBitmap(SKCanvas canvas, BitmapPicture bitmap, Vector2 texels)
    {
        using SKImage? image = bitmap.Encoded.Length > 0 ? SKImage.FromEncodedData(bitmap.Encoded) : null;
        if (image is null || Math.Max(image.Width, image.Height) > LargestSide) return;
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, SKRect.Create(texels.X, texels.Y), smoothly);
    }

    private bool TryDropStalest()
    {
        KeyValuePair<(Picture, Vector2, Vector2, float), Entry>? stalest = null;
        foreach (var each in painted)
        {
            bool isStaler = each.Value.LastShown < (stalest?.Value.LastShown ?? frame - FramesOfGrace);
            if (isStaler && Atlas.IsLoose(each.Value.Picture.Region)) stalest = each;
        }

        if (stalest is not var (key, entry)) return false;
        atlas.Remove(entry.Picture.Region);
        return painted.Remove(key);
    }

    private AtlasRegion PaintWhite()
    {
        AtlasRegion region = atlas.Add(2, 2, static canvas => canvas.Clear(SKColors.White));
        Vector2 middle = region.At(new(0.5f));
        return region with { BottomLeft = middle, TopRight = middle };
    }

    private PaintedPicture Paint(Picture picture, Vector2 texels, Vector2 rim, float density)
    {
        float shadowBlur = picture is SvgPicture { CastsShadow: true } ? MathF.Min(texels.X, texels.Y) * ShadowBlurPerSide : 0;
        float margin = MathF.Ceiling(picture is PanelPicture plate ? PanelArt.MarginOf(plate) * density : shadowBlur * 4.5f);
        AtlasRegion region = atlas.Add((int)(texels.X + 2 * margin), (int)(texels.Y + 2 * margin), canvas =>
        {
            canvas.Translate(margin, margin);
            if (picture is PanelPicture panel)
            {
                canvas.Scale(density);
                new PanelArt(canvas, panel, texels / density).Paint();
            }
            else if (picture is SvgPicture drawing)
            {
                PaintDrawing(canvas, drawing, texels, shadowBlur);
            }
            else if (picture is BitmapPicture bitmap)
            {
                PaintBitmap(canvas, bitmap, texels);
            }
        });
        return new(region, margin, new(rim.X > 0 ? rim.X + margin : 0, rim.Y > 0 ? rim.Y + margin : 0));
    }

    private static void PaintDrawing(SKCanvas canvas, SvgPicture drawing, Vector2 texels, float shadowBlur)
    {
        if (Load(drawing.Path) is not { } strokes) return;

        using SKImageFilter? shadow =
            shadowBlur > 0
                ? SKImageFilter.CreateDropShadow(0, shadowBlur * 1.6f, shadowBlur, shadowBlur, new SKColor(0xB0020616))
                : null;
        using SKColorFilter? ink = drawing.Ink is { } color
            ? SKColorFilter.CreateBlendMode(PanelArt.ToSkia(color), SKBlendMode.SrcIn)
            : null;
        using var paint = new SKPaint { ImageFilter = shadow, ColorFilter = ink };
        canvas.SaveLayer(paint);
        canvas.Scale(texels.X / strokes.CullRect.Width, texels.Y / strokes.CullRect.Height);
        canvas.DrawPicture(strokes);
        canvas.Restore();
    }

    private static SKPicture? Load(string path)
    {
        try
        {
            return Drawings.Get(path);
        }
        catch (Exception exception)
        {
            Log.Error($"The picture '{path}' cannot be drawn: {exception.Message}");
            return null;
        }
    }

    private sealed record Entry(PaintedPicture Picture)
    {
        public long LastShown { get; set; }
    }
}
