using Raylib_cs;
using SkiaSharp;
using Zyrona.Desktop.UI;

namespace Zyrona.Desktop.Windowing;

/// <summary>The emblem in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>Straight RGBA pixels. Slow the first time, and safe on any thread.</summary>
    public static byte[] Paint()
    {
        SKPicture picture = Drawings.Get("art/window-icon.svg");
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    public static unsafe void Apply(byte[] pixels)
    {
        // Windows have no icons there.
        if (OperatingSystem.IsMacOS()) return;

        fixed (byte* data = pixels)
        {
            const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = Rgba });
        }
    }
}
