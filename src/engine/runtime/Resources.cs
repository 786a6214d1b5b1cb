using System.Text;

namespace Zyrona.Engine.Runtime;

/// <summary>Things found by name: the text files shipped with the game, and assets that content has registered.</summary>
public static class Resources
{
    /// <summary>A file under the content folder, such as "text/english.csv"; null when there is none.</summary>
    public static string? LoadText(string path) =>
        App.Current.Host.Content.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>The asset is made when it is first loaded, and then kept.</summary>
    public static void Register<T>(string name, Func<T> make) where T : class => AppLocal<Shelf<T>>.Value.Assets[name] = new(make);

    public static T? Load<T>(string name) where T : class => AppLocal<Shelf<T>>.Value.Assets.GetValueOrDefault(name)?.Value;

    private sealed class Shelf<T>
    {
        public Dictionary<string, Lazy<T>> Assets { get; } = [];
    }
}
