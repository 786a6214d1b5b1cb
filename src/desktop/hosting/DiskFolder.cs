using System.IO;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>A real folder, made when it is first written to. No path leads out of it.</summary>
internal sealed class DiskFolder(string location) : IFolder
{
    private const string UnfinishedSuffix = ".tmp";

    public static DiskFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Location { get; } = Path.GetFullPath(location);

    public string FullPathOf(string path)
    {
        string full = Path.GetFullPath(path.Length == 0 ? "." : path, Location);
        string relative = Path.GetRelativePath(Location, full);
        bool outside = Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == "..";
        return outside ? throw new IOException($"'{path}' lies outside {Location}.") : full;
    }

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(FullPathOf(path));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Denied(exception);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string target = FullPathOf(path), unfinished = target + UnfinishedSuffix;
        try
        {
            using (FileStream file = OpenForWriting(unfinished, FileMode.Create, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, target, overwrite: true);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Denied(exception);
        }
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using FileStream file = OpenForWriting(FullPathOf(path), FileMode.Append, FileShare.ReadWrite);
            file.Write(bytes);
            return file.Length;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Denied(exception);
        }
    }

    public void Delete(string path)
    {
        try
        {
            if (File.Exists(FullPathOf(path))) File.Delete(FullPathOf(path));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Denied(exception);
        }
    }

    public string? SetAside(string path, string tag)
    {
        string source = FullPathOf(path);
        if (!Lies(source)) return null;

        for (int number = 1; ; number++)
        {
            string aside = $"{path}.damaged-{tag}" + (number > 1 ? $"-{number}" : "");
            string target = FullPathOf(aside);
            if (Lies(target)) continue;

            try
            {
                if (Directory.Exists(source) && new DirectoryInfo(source).LinkTarget is null) Directory.Move(source, target);
                else File.Move(source, target, overwrite: false);
                return aside;
            }
            catch (UnauthorizedAccessException exception)
            {
                throw Denied(exception);
            }
        }
    }

    public IReadOnlyList<string> List(string folder, bool withSubfolders = false)
    {
        if (!Directory.Exists(FullPathOf(folder))) return [];

        var options = new EnumerationOptions { IgnoreInaccessible = true, RecurseSubdirectories = withSubfolders };
        return
        [
            .. Directory.EnumerateFiles(FullPathOf(folder), "*", options)
                .Where(file => !file.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                .Select(file => Path.GetRelativePath(Location, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Whether anything at all lies there, even a link that leads nowhere.</summary>
    private static bool Lies(string fullPath) => Path.Exists(fullPath) || new FileInfo(fullPath).LinkTarget is not null;

    private static FileStream OpenForWriting(string fullPath, FileMode mode, FileShare share)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return new(fullPath, mode, FileAccess.Write, share, bufferSize: 0);
    }

    private static IOException Denied(UnauthorizedAccessException exception) => new(exception.Message, exception);
}
