using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Desktop.Rendering;

namespace Zyrona.Desktop.Windowing;

/// <summary>The one window and its GL context.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Zyrona";

    private const int UsualWidth = 540;
    private const int UsualHeight = 960;

    // Room for the title bar and a panel or dock.
    private const float MostOfTheMonitor = 0.89f;

    private Task<byte[]>? icon;

    private GameWindow() => Measure();

    /// <summary>The 9:16 part of the framebuffer.</summary>
    public ViewArea Area { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsInBackground => IsMinimised || !Raylib.IsWindowFocused();

    /// <summary>Ends the process, with one clear line, when there is no display or no OpenGL 3.3.</summary>
    public static GameWindow Open(Action<LogEntry> log)
    {
        // Only macOS counts windows in points. Elsewhere they are counted in pixels, and a dense screen gets a larger one.
        ConfigFlags density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Create(UsualWidth, UsualHeight, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | density, log);
        FitToMonitor(OperatingSystem.IsMacOS() ? 1 : MathF.Max(Raylib.GetWindowScaleDPI().Y, 1));
        Raylib.SetWindowMinSize(UsualWidth / 3, UsualHeight / 3);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowFocused();
        Raylib.PollInputEvents();
        return new() { icon = Task.Run(WindowIcon.Paint) };
    }

    /// <summary>For taking pictures.</summary>
    public static GameWindow OpenHidden(int width, int height, Action<LogEntry> log)
    {
        Create(width, height, 0, log);
        return new();
    }

    /// <summary>Lets the system's events in. They are only kept until the next poll, and drawing polls too.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Measure();
    }

    /// <param name="beforeShowing">Runs when the picture is complete and can still be read back.</param>
    public void Draw(FrameRenderer renderer, Action? beforeShowing = null)
    {
        Raylib.BeginDrawing();
        renderer.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DrawRenderBatchActive();
        beforeShowing?.Invoke();
        Raylib.EndDrawing();
        CloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>From a point of the window, counted from its top left, to view pixels from the view's bottom left.</summary>
    public Vector2 ToView(Vector2 point)
    {
        float scale = (float)Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        return new(point.X * scale - Area.X, Area.Y + Area.Height - point.Y * scale);
    }

    /// <summary>Puts a line in the title bar; null takes it away.</summary>
    public void ShowNotice(string? notice) => Raylib.SetWindowTitle(notice is null ? Title : $"{Title}: {notice}");

    /// <summary>The chores of each frame.</summary>
    public void Maintain(bool keepAwake)
    {
        if (keepAwake) ScreenSaver.Postpone();
        if (icon is not { IsCompletedSuccessfully: true }) return;

        WindowIcon.Apply(icon.Result);
        icon = null;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void Create(int width, int height, ConfigFlags flags, Action<LogEntry> log)
    {
        LibraryLog.SendTo(log);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        LibraryLog.WindowIsOpen();
    }

    private static void FitToMonitor(float density)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0) return;

        var usual = new Vector2(UsualWidth, UsualHeight);
        Vector2 size = usual * MathF.Min(density, MathF.Min(room.X / usual.X, room.Y * MostOfTheMonitor / usual.Y));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Measure()
    {
        CloseRequested |= Raylib.WindowShouldClose();

        // A minimised window may have no size at all.
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        if (width > 0 && height > 0) Area = ViewArea.Fit(width, height);
    }
}
