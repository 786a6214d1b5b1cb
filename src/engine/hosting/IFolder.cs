namespace Zyrona.Engine.Hosting;

/// <summary>Files by relative path, with forward slashes. A disk fault is an <see cref="System.IO.IOException"/>.</summary>
public interface IFolder
{
    /// <summary>Where the player would look for it.</summary>
    string Location { get; }

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file whole or not at all, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of the file, making it if need be, and returns its new length.</summary>
    long Append(string path, ReadOnlySpan<byte> bytes);

    void Delete(string path);

    /// <summary>The paths of the files inside a subfolder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder, bool withSubfolders = false);
}
