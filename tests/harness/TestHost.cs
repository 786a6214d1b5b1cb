using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>A machine without a window. Start a second application on the same host to play a restart.</summary>
public sealed class TestHost : IHost
{
    public TestClock Clock { get; init; } = new();

    public int Seed { get; init; } = 1;

    public IFolder Content { get; init; } = MemoryFolder.OfContent();

    public IFolder Data { get; init; } = new MemoryFolder();

    public List<LogEntry> Log { get; } = [];

    TimeProvider IHost.Clock => Clock;

    public void Write(LogEntry entry) => Log.Add(entry);
}
