using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>Remembers what the game asked of the desktop.</summary>
public sealed class TestShell : IShell
{
    public string Clipboard { get; set; } = "";

    /// <summary>Web addresses and the paths of shipped pages.</summary>
    public List<string> Opened { get; } = [];

    public List<(string Title, string Message)> Notifications { get; } = [];

    public void OpenInBrowser(Uri address) => Opened.Add(address.OriginalString);

    public void OpenPage(string contentPath) => Opened.Add(contentPath);

    public void Notify(string title, string message) => Notifications.Add((title, message));
}
