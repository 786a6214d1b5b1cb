using System.IO;

namespace Zyrona.Engine.Hosting;

/// <summary>
/// What lies at a path of a folder cannot be one of the game's files: a folder, a pipe, a device, or something far too large.
/// Unlike a disk fault, it will not mend itself, so it is set aside.
/// </summary>
/// <param name="reason">Said of the path, such as "is a folder, not a file".</param>
public sealed class DamagedFileException(string path, string reason) : IOException($"{path} {reason}")
{
    public string Path { get; } = path;

    public string Reason { get; } = reason;
}
