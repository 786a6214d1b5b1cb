using System.IO;
using Microsoft.Win32.SafeHandles;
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
            using SafeFileHandle? file = RegularFiles.Open(FullPathOf(path), path, toAppend: false, FileShare.Read);
            if (file is null) return null;

            long length = RandomAccess.GetLength(file);
            if (length > IFolder.ReadLimit) throw new DamagedFileException(path, "is far too large");

            var bytes = new byte[length];
            int count = 0;
            for (int got; count < length && (got = RandomAccess.Read(file, bytes.AsSpan(count), count)) > 0;) count += got;

            // One byte more is all it takes to know a file that goes on past its length, as a device does.
            Span<byte> beyond = stackalloc byte[1];
            if (count == length && RandomAccess.Read(file, beyond, length) > 0)
            {
                throw new DamagedFileException(path, "goes on past its length, so it is not a file");
            }

            return count == length ? bytes : bytes[..count];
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
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // What a write cut short left behind may be anything, even a pipe, on which an open would wait for a reader. A file
            // made anew is certainly a file, and a folder in the way stays there and fails the write.
            if (Lies(unfinished)) File.Delete(unfinished);
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            // Renaming replaces whatever else lies at the target, except a folder.
            File.Move(unfinished, target, overwrite: true);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Denied(exception);
        }
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        string fullPath = FullPathOf(path);
        try
        {
            using SafeFileHandle file =
                RegularFiles.Open(fullPath, path, toAppend: true, FileShare.ReadWrite) ?? Create(fullPath, path);
            RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
            return RandomAccess.GetLength(file);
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
                // A link to a folder is moved as a folder would be, since to File.Move it is not there.
                if (Directory.Exists(source)) Directory.Move(source, target);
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
                .Where(file => !file.EndsWith(UnfinishedSuffix, StringComparison.Ordinal) && RegularFiles.IsReadable(file))
                .Select(file => Path.GetRelativePath(Location, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Whether anything at all lies there, even a link that leads nowhere.</summary>
    internal static bool Lies(string fullPath) => Path.Exists(fullPath) || new FileInfo(fullPath).LinkTarget is not null;

    private static SafeFileHandle Create(string fullPath, string path)
    {
        // Following a link that leads nowhere would make the file wherever it pointed, even outside the folder.
        if (Lies(fullPath)) throw new DamagedFileException(path, "is a link that leads nowhere");

        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return File.OpenHandle(fullPath, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
    }

    private static IOException Denied(UnauthorizedAccessException exception) => new(exception.Message, exception);
}
