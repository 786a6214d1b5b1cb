using System.Collections.Concurrent;
using System.IO;
using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>A folder that outlives an application but not the test.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    // Stand-ins for what a disk can hold besides files: folders, pipes, devices.
    private readonly ConcurrentDictionary<string, string> others = [];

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

    /// <summary>Puts something that is no file at the path, such as "a folder" or "a pipe".</summary>
    public void PlaceOther(string path, string kind)
    {
        files.TryRemove(path, out _);
        others[path] = kind;
    }

    /// <summary>The paths of the files and of everything else, in ordinal order.</summary>
    public IEnumerable<string> Everything => files.Keys.Concat(others.Keys).Order(StringComparer.Ordinal);

    public byte[]? Read(string path)
    {
        RefuseOther(path);
        byte[]? file = files.GetValueOrDefault(path);
        return file?.Length > IFolder.ReadLimit ? throw new DamagedFileException(path, "is far too large") : file?.ToArray();
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // As a file renamed over a folder cannot replace it.
        if (others.GetValueOrDefault(path) == "a folder") throw new IOException($"{path} is a directory");
        Writable[path] = bytes.ToArray();
        others.TryRemove(path, out _);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseOther(path);
        return (Writable[path] = [.. files.GetValueOrDefault(path) ?? [], .. bytes]).Length;
    }

    public void Delete(string path) => Writable.TryRemove(path, out _);

    public string? SetAside(string path, string tag)
    {
        if (IsReadOnly) throw new IOException("The folder is read-only.");
        if (!files.ContainsKey(path) && !others.ContainsKey(path)) return null;

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{tag}" + (number > 1 ? $"-{number}" : ""))
            .First(name => !files.ContainsKey(name) && !others.ContainsKey(name));
        if (files.TryRemove(path, out byte[]? bytes)) files[aside] = bytes;
        if (others.TryRemove(path, out string? kind)) others[aside] = kind;
        return aside;
    }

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

    private void RefuseOther(string path)
    {
        if (others.GetValueOrDefault(path) is { } kind) throw new DamagedFileException(path, $"is {kind}, not a file");
    }
}
