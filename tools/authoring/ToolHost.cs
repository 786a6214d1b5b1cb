using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Zyrona.Desktop.Hosting;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;

namespace Zyrona.Tools;

/// <summary>Files and the network for a command: no window, no sound and no frames.</summary>
internal sealed class ToolHost(IFolder content, IFolder data, Action<LogEntry> log) : IHost
{
    /// <summary>
    /// The largest answer read. Our longest worksheet is some 20 kB, and its cells grow some thirty times over as rows in
    /// memory, so 4 MB stays far above any real table and far below what would take the machine down.
    /// </summary>
    public const int AnswerLimit = 4 << 20;

    private static readonly HttpClient Web = new()
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = AnswerLimit,
    };

    public TimeProvider Clock => TimeProvider.System;

    public int Seed => 0;

    public IFolder Content => content;

    public IFolder Data => data;

    public DeviceFacts Device { get; } = MachineFacts.Gather();

    public (int Width, int Height) ViewSize => default;

    public Queue<InputEvent> Input { get; } = [];

    public ISoundOutput? Sound => null;

    public IShell Shell => throw new NotSupportedException("A command has no desktop around it.");

    public IFolder OpenFolder(string path) => new DiskFolder(path);

    public Guid NewUniqueId() => Guid.NewGuid();

    public void Sleep(TimeSpan time) => Thread.Sleep(time);

    public Task<byte[]> Fetch(Uri address) => Web.GetByteArrayAsync(address);

    public void Write(LogEntry entry) => log(entry);
}
