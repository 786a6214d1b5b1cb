using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Desktop.Windowing;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>Reaches the browser and the notifier. Programs get their arguments as a list, never through a command line.</summary>
internal sealed class DesktopShell(GameWindow window, LogFile log) : IShell
{
    private const int NotifierMilliseconds = 2000;

    // The emblem of the title bar, which the notifier reads from the shipped drawing itself.
    private static readonly string NotificationIcon = DiskFolder.Shipped.FullPathOf("art/window-icon.svg");

    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    public void OpenInBrowser(Uri address) => Open(address.AbsoluteUri);

    public void OpenPage(string contentPath) => Open(DiskFolder.Shipped.FullPathOf(contentPath));

    /// <summary>Only called in the background, where waiting for the notifier's verdict costs no frame.</summary>
    public void Notify(string title, string message)
    {
        if (!TryNotifier(title, message)) window.ShowNotice($"{title} - {message}");
    }

    public void ClearNotice() => window.ShowNotice(null);

    private static bool TryNotifier(string title, string message)
    {
        if (OperatingSystem.IsWindows()) return false;

        ProcessStartInfo start = OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)",
                "-e", "end run", "--", title, message])
            : new("notify-send", [$"--app-name={GameWindow.Title}", $"--icon={NotificationIcon}", "--", title, message]);
        start.RedirectStandardError = true;
        try
        {
            using Process? notifier = Process.Start(start);
            return notifier is not null && notifier.WaitForExit(NotifierMilliseconds) && notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private void Open(string target) => Task.Run(() =>
    {
        try
        {
            Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            log.Write(new(LogLevel.Warning, $"There is no browser to open {target}", ""));
        }
    });
}
