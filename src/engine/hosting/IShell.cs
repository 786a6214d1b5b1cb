namespace Zyrona.Engine.Hosting;

/// <summary>The desktop around the window. Game code goes through <see cref="Shell"/>.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    void OpenInBrowser(Uri address);

    /// <summary>Opens a file shipped with the game in the browser.</summary>
    void OpenPage(string contentPath);

    void Notify(string title, string message);
}
