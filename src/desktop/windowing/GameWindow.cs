using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Desktop.Rendering;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Windowing;

/// <summary>The one window and its GL context.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Zyrona";

    /// <summary>Any smaller, and the captions could no longer be read.</summary>
    public const int SmallestWidth = UsualWidth / 3;

    public const int SmallestHeight = UsualHeight / 3;

    private const int UsualWidth = 540;
    private const int UsualHeight = 960;

    // Room for the title bar and a panel or dock.
    private const float MostOfTheMonitor = 0.89f;

    // About once a second: a player may move the window, minimise it and close it from the taskbar.
    private const int FramesBetweenNotes = 60;

    private readonly IFolder? data;
    private readonly Action<LogEntry> log;
    private Task<byte[]>? icon;
    private WindowPlace windowed;
    private int framesSinceNote;

    private GameWindow(IFolder? data, Action<LogEntry> log)
    {
        (this.data, this.log) = (data, log);
        Measure();
        NoteWindowedPlace();
    }

    /// <summary>The 9:16 part of the framebuffer.</summary>
    public ViewArea Area { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsInBackground => IsMinimised || !Raylib.IsWindowFocused();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// Opens where the window was at the last quit, and fullscreen if it was then. Ends the process, with one clear line, when
    /// there is no display or no OpenGL 3.3.
    /// </summary>
    public static GameWindow Open(IFolder data, Action<LogEntry> log)
    {
        // Only macOS counts windows in points. Elsewhere they are counted in pixels, and a dense screen gets a larger one.
        ConfigFlags density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Create(UsualWidth, UsualHeight, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | density, log);
        RememberedWindow remembered = RememberedWindow.Read(data, Monitors(), log);
        if (remembered.Place is { } place) MoveTo(place);
        else FitToMonitor(OperatingSystem.IsMacOS() ? 1 : MathF.Max(Raylib.GetWindowScaleDPI().Y, 1));
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        var window = new GameWindow(data, log) { icon = Task.Run(WindowIcon.Paint) };

        // Before it is first shown, so that it does not flash by as a window.
        if (remembered.Fullscreen) window.SwitchFullscreen();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowFocused();
        Raylib.PollInputEvents();
        return window;
    }

    /// <summary>For taking pictures.</summary>
    public static GameWindow OpenHidden(int width, int height, Action<LogEntry> log)
    {
        Create(width, height, 0, log);
        return new(data: null, log);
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

    /// <summary>
    /// Between the window and the whole of its monitor, letterboxed alike. Borderless, at the monitor's own resolution: a
    /// change of video mode would ask the monitor for one as narrow as the window, which none has, and would leave the
    /// desktop rearranged if the game stopped short. Desktops treat a frameless window that covers a monitor as fullscreen,
    /// and put it above their panels while it has the focus. It is not kept above everything else, as the window library
    /// would have it, so that a program switched to comes to the front.
    /// </summary>
    public void SwitchFullscreen()
    {
        bool leaving = IsFullscreen;
        NoteWindowedPlace();
        Raylib.ToggleBorderlessWindowed();
        if (!leaving) Raylib.ClearWindowState(ConfigFlags.TopmostWindow);

        // The window library puts back only what it saw when the window went fullscreen, not a remembered place.
        if (leaving) MoveTo(windowed);
    }

    /// <summary>Puts a line in the title bar; null takes it away.</summary>
    public void ShowNotice(string? notice) => Raylib.SetWindowTitle(notice is null ? Title : $"{Title}: {notice}");

    /// <summary>The chores of each frame.</summary>
    public void Maintain(bool keepAwake)
    {
        if (keepAwake) ScreenSaver.Postpone();
        if (++framesSinceNote >= FramesBetweenNotes) NoteWindowedPlace();
        if (icon is not { IsCompletedSuccessfully: true }) return;

        WindowIcon.Apply(icon.Result);
        icon = null;
    }

    public void Dispose()
    {
        if (data is not null)
        {
            NoteWindowedPlace();
            new RememberedWindow(windowed, IsFullscreen).Store(data, log);
        }

        Raylib.CloseWindow();
    }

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

    private static List<WindowPlace> Monitors()
    {
        List<WindowPlace> monitors = [];
        for (int monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            Vector2 corner = Raylib.GetMonitorPosition(monitor);
            monitors.Add(new((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        }

        return monitors;
    }

    private static void MoveTo(WindowPlace place)
    {
        // The size first: a window manager may keep a window that is moved first inside the monitor at its old size.
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    /// <summary>Only a window's own place is worth keeping; a maximised one is as large as the monitor of the moment.</summary>
    private void NoteWindowedPlace()
    {
        framesSinceNote = 0;
        if (data is null || IsFullscreen || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized()) return;

        Vector2 corner = Raylib.GetWindowPosition();
        windowed = new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void Measure()
    {
        CloseRequested |= Raylib.WindowShouldClose();

        // A minimised window may have no size at all.
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        if (width > 0 && height > 0) Area = ViewArea.Fit(width, height);
    }
}
