using System.Threading.Tasks;
using Zyrona.Engine.Audio;

namespace Zyrona.Engine.Hosting;

/// <summary>The one door to the outside. The desktop is one host and the test harness is another.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>Seeds <see cref="Rng"/>.</summary>
    int Seed { get; }

    /// <summary>The files shipped with the game.</summary>
    IFolder Content { get; }

    /// <summary>The player's own files.</summary>
    IFolder Data { get; }

    DeviceFacts Device { get; }

    /// <summary>The size in pixels of the 9:16 part of the window.</summary>
    (int Width, int Height) ViewSize { get; }

    /// <summary>What the player has done and the engine has not yet seen, oldest first.</summary>
    Queue<InputEvent> Input { get; }

    /// <summary>Null when there is no sound device.</summary>
    ISoundOutput? Sound { get; }

    IShell Shell { get; }

    /// <summary>A folder that the player has named in the settings. A relative path starts at the data folder.</summary>
    IFolder OpenFolder(string path);

    /// <summary>Unlike any other, whatever the seed.</summary>
    Guid NewUniqueId();

    /// <summary>Holds the game's thread up, as a slow machine would. A host without a real clock lets its own run on instead.</summary>
    void Sleep(TimeSpan time);

    /// <summary>An HTTP GET with a short time-out. The task fails unless the server answers with success.</summary>
    Task<byte[]> Fetch(Uri address);

    void Write(LogEntry entry);
}
