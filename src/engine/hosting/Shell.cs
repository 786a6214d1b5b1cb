namespace Zyrona.Engine.Hosting;

/// <summary>The browser, the clipboard and the system's notifications.</summary>
public static class Shell
{
    public static string Clipboard
    {
        get => App.Current.Host.Shell.Clipboard;
        set => App.Current.Host.Shell.Clipboard = value;
    }

    /// <summary>Opens an http(s) or mailto address, or a page shipped with the game, such as "pages/privacy.html".</summary>
    public static void OpenUrl(string address)
    {
        IHost host = App.Current.Host;
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            host.Shell.OpenInBrowser(uri);
        }
        else if (host.Content.List("pages").Contains(address))
        {
            host.Shell.OpenPage(address);
        }
        else
        {
            // The addresses are settings, which the player may have mistyped.
            Log.Warning($"Cannot open \"{address}\": it is neither a web address nor one of the game's pages. Nothing is opened.");
        }
    }

    /// <summary>Replaces an earlier notification with the same id. It shows only while the game runs in the background.</summary>
    /// <param name="style">How a phone would present it; a desktop notifier shows the title and the message alone.</param>
    public static void ScheduleNotification(
        int id, TimeSpan delay, string title, string message, NotificationStyle? style = null)
    {
        CancelNotification(id);
        Pending.Add(new(id, Clock.UtcNow + delay, title, message, style ?? new()));
    }

    public static void CancelNotification(int id) => Pending.RemoveAll(notification => notification.Id == id);

    public static IReadOnlyList<ScheduledNotification> ScheduledNotifications => Pending;

    private static List<ScheduledNotification> Pending => AppLocal<List<ScheduledNotification>>.Value;

    internal static void ShowDueNotifications()
    {
        while (Pending.Find(static notification => notification.DueUtc <= Clock.UtcNow) is { } due)
        {
            Pending.Remove(due);
            App.Current.Host.Shell.Notify(due.Title, due.Message);
        }
    }
}

public sealed record ScheduledNotification(int Id, DateTime DueUtc, string Title, string Message, NotificationStyle Style);

/// <param name="Colour">Red, green and blue in one number, 0xRRGGBB.</param>
public sealed record NotificationStyle(
    string Subtitle = "", string Group = "", string SmallIcon = "", int Colour = 0, bool Sound = true, bool Vibration = true);
