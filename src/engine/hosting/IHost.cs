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

    void Write(LogEntry entry);
}
