using System.Collections.Concurrent;
using System.IO;
using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>A folder that outlives an application but not the test.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    /// <summary>A private copy of the shipped content, which a test may damage.</summary>
    public static MemoryFolder OfContent()
    {
        var folder = new MemoryFolder();
        foreach (var (path, bytes) in ShippedContent.Value) folder.files[path] = bytes;
        return folder;
    }

    private static Lazy<Dictionary<string, byte[]>> ShippedContent { get; } = new(() =>
    {
        string root = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllBytes);
    });

    public string Location => "memory";

    /// <summary>Makes every change fail, as on a full or protected disk.</summary>
    public bool IsReadOnly { get; set; }

    private ConcurrentDictionary<string, byte[]> Writable =>
        IsReadOnly ? throw new IOException("The folder is read-only.") : files;

    public byte[]? Read(string path) => files.GetValueOrDefault(path)?.ToArray();

    public void Write(string path, ReadOnlySpan<byte> bytes) => Writable[path] = bytes.ToArray();

    public long Append(string path, ReadOnlySpan<byte> bytes) => (Writable[path] = [.. Read(path) ?? [], .. bytes]).Length;

    public void Delete(string path) => Writable.TryRemove(path, out _);

    public IReadOnlyList<string> List(string folder, bool withSubfolders = false)
    {
        string prefix = folder.Length == 0 ? "" : folder + "/";
        return
        [
            .. files.Keys
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Where(path => withSubfolders || !path[prefix.Length..].Contains('/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
