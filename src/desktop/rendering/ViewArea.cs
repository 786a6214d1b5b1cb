using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Rendering;

/// <summary>Where the view lies in a window, in pixels from the window's top left.</summary>
internal readonly record struct ViewArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest 9:16 area, centred.</summary>
    public static ViewArea Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(Math.Min(windowWidth, Scalar.RoundToInt(windowHeight * View.Aspect)), 1);
        int height = Math.Max(Math.Min(windowHeight, Scalar.RoundToInt(windowWidth / View.Aspect)), 1);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
