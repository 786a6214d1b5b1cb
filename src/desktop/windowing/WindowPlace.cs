namespace Zyrona.Desktop.Windowing;

/// <summary>A window's or a monitor's rectangle on the desktop, in the window library's screen coordinates.</summary>
internal readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// Whether a window here would be on this monitor and fit on it. A window whose middle lies off every monitor, as after
    /// a monitor has been unplugged, could not be found, let alone taken by its title bar.
    /// </summary>
    public bool IsShownBy(WindowPlace monitor)
    {
        long middleX = X + (long)Width / 2, middleY = Y + (long)Height / 2;
        return Width <= monitor.Width && Height <= monitor.Height
            && middleX >= monitor.X && middleX < monitor.X + (long)monitor.Width
            && middleY >= monitor.Y && middleY < monitor.Y + (long)monitor.Height;
    }
}
