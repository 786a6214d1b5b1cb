using System.IO;
using System.Text;
using System.Threading.Tasks;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>A machine without a window. Start a second application on the same host to play a restart.</summary>
public sealed class TestHost : IHost
{
    public TestClock Clock { get; init; } = new();

    public int Seed { get; init; } = 1;

    public IFolder Content { get; init; } = MemoryFolder.OfContent();

    public IFolder Data { get; init; } = new MemoryFolder();

    public DeviceFacts Device { get; set; } = new("test-machine", "X64", "Linux", "6.1", "english", "1.0.0", IsDebugBuild: false);

    public (int Width, int Height) ViewSize { get; set; } = (540, 960);

    public Queue<InputEvent> Input { get; } = [];

    public ISoundOutput? Sound { get; init; }

    public TestShell Shell { get; } = new();

    /// <summary>The folders outside the data folder, by path. Give two hosts the same one to let them share it.</summary>
    public Dictionary<string, IFolder> Folders { get; init; } = [];

    /// <summary>What the network answers, by address. Any other address fails.</summary>
    public Dictionary<Uri, byte[]> Web { get; } = [];

    public List<Uri> Fetched { get; } = [];

    public List<LogEntry> Log { get; } = [];

    TimeProvider IHost.Clock => Clock;

    IShell IHost.Shell => Shell;

    /// <summary>Writes settings.json, for the next application that starts here.</summary>
    public TestHost WithSettings(string json)
    {
        Data.Write(Settings.FileName, Encoding.UTF8.GetBytes(json));
        return this;
    }

    public IFolder OpenFolder(string path) =>
        Folders.TryGetValue(path, out IFolder? folder) ? folder : Folders[path] = new MemoryFolder();

    public Guid NewUniqueId() => Guid.NewGuid();

    public void Sleep(TimeSpan time) => Clock.Advance(time);

    public Task<byte[]> Fetch(Uri address)
    {
        Fetched.Add(address);
        return Web.TryGetValue(address, out byte[]? bytes)
            ? Task.FromResult(bytes)
            : Task.FromException<byte[]>(new IOException("The host cannot be reached."));
    }

    public void Write(LogEntry entry) => Log.Add(entry);
}
