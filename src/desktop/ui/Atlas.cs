using Raylib_cs;
using SkiaSharp;

namespace Zyrona.Desktop.UI;

/// <summary>A painted rectangle of a texture. The corners are texture coordinates.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight, Vector2 Pixels)
{
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;
}

/// <summary>
/// Keeps glyphs and pictures together on a few premultiplied textures, so that a whole screen is a few draw calls.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 1024;
    private const int ShelfStep = 8;
    private const int LargestOnAShelf = 200 * 200;

    private readonly List<Texture2D> pages = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D openPage;
    private int openPageUsed = PageSize;

    /// <summary>Nothing is ever removed from the shared pages, so an owner that finds them too large starts afresh.</summary>
    public long SharedPixels { get; private set; }

    /// <summary>Those of the large pictures, which have a texture each and can be removed.</summary>
    public long LoosePixels { get; private set; }

    public static bool IsLoose(AtlasRegion region) => NeedsOwnPage((int)region.Pixels.X + 2, (int)region.Pixels.Y + 2);

    /// <param name="paint">Draws with the origin at the top left.</param>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        // A clear rim keeps the neighbours out of the filter's reach.
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Empty);
            canvas.Translate(1, 1);
            paint(canvas);
        }

        var (page, x, y) = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec<byte>(page, new(x, y, bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
        var pageSize = new Vector2(page.Width, page.Height);
        return new(page.Id, new Vector2(x + 1, y + 1 + height) / pageSize, new Vector2(x + 1 + width, y + 1) / pageSize,
            new(width, height));
    }

    /// <summary>Only for a loose picture.</summary>
    public void Remove(AtlasRegion region)
    {
        Texture2D page = pages.Find(each => each.Id == region.Texture);
        pages.Remove(page);
        LoosePixels -= page.Width * page.Height;
        Raylib.UnloadTexture(page);
    }

    public void Clear()
    {
        foreach (Texture2D page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
        shelves.Clear();
        (openPageUsed, SharedPixels, LoosePixels) = (PageSize, 0, 0);
    }

    public void Dispose() => Clear();

    private static bool NeedsOwnPage(int width, int height) =>
        width > PageSize || height > PageSize / 4 || width * height > LargestOnAShelf;

    private (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        if (NeedsOwnPage(width, height))
        {
            LoosePixels += width * height;
            return (AddPage(width, height), 0, 0);
        }

        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? shelf =
            shelves.Find(each => each.Height >= height && each.Height <= shelfHeight * 1.3f && each.Used + width <= PageSize);
        if (shelf is null)
        {
            if (openPageUsed + shelfHeight > PageSize)
            {
                (openPage, openPageUsed) = (AddPage(PageSize, PageSize), 0);
                SharedPixels += PageSize * PageSize;
            }

            shelves.Add(shelf = new(openPage, openPageUsed, shelfHeight));
            openPageUsed += shelfHeight;
        }

        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private unsafe Texture2D AddPage(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        pages.Add(page);
        return page;
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
