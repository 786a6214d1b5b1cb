using System.IO;

namespace Zyrona.Engine.Hosting;

/// <summary>Files by relative path, with forward slashes. A disk fault is an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>The most that <see cref="Read"/> takes in: far more than the game ever writes to one file.</summary>
    const int ReadLimit = 16 << 20;

    /// <summary>Where the player would look for it.</summary>
    string Location { get; }

    /// <summary>Null when there is no such file. Never waits for another program to write.</summary>
    /// <exception cref="DamagedFileException">What lies there is no regular file, or it is larger than <see cref="ReadLimit"/>.</exception>
    byte[]? Read(string path);

    /// <summary>Replaces the file whole or not at all, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of the file, making it if need be, and returns its new length.</summary>
    /// <exception cref="DamagedFileException">What lies there is no regular file.</exception>
    long Append(string path, ReadOnlySpan<byte> bytes);

    void Delete(string path);

    /// <summary>
    /// Moves whatever lies at the path, a file or anything else, to the path followed by ".damaged-" and the tag, or by the tag
    /// and a number where that name is taken. Nothing is ever replaced. Returns the new path, or null when nothing lay there.
    /// </summary>
    string? SetAside(string path, string tag);

    /// <summary>The paths of the files inside a subfolder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder, bool withSubfolders = false);
}
