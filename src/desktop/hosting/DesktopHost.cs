/*
 * Answers the engine's requests for files, sound, time and the network, mostly by passing them on
 * to the objects it is given. It does not dispose the window or the sound device, which belong to
 * its creator. FrameLoop reaches both, and the shell, through the properties with concrete types.
 */
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Zyrona.Desktop.Sound;
using Zyrona.Desktop.Windowing;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>The real machine, as the engine sees it.</summary>
internal sealed class DesktopHost(DiskFolder data, DeviceFacts facts, LogFile log, GameWindow window, SoundDevice sound) : IHost
{
    /// <summary>
    /// Made at the first Fetch and shared by all later ones. A request fails after five seconds, or
    /// when its body exceeds 16 &lt;&lt; 20 bytes, which is 16 MiB.
    /// </summary>
    private static readonly Lazy<HttpClient> Web = new(() => new()
    {
        Timeout = TimeSpan.FromSeconds(5),
        MaxResponseContentBufferSize = 16 << 20,
    });

    public GameWindow Window => window;

    public SoundDevice SoundDevice => sound;

    public DesktopShell DesktopShell { get; } = new(window, log);

    public TimeProvider Clock => TimeProvider.System;

    /// <summary>
    /// Drawn once for each host, so reading it again gives the same number.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();

    public IFolder Content => DiskFolder.Shipped;

    public IFolder Data => data;

    public DeviceFacts Device => facts;

    public (int Width, int Height) ViewSize => (window.Area.Width, window.Area.Height);

    /// <summary>
    /// FrameLoop hands this same queue to its InputReader, so it must not be replaced.
    /// </summary>
    public Queue<InputEvent> Input { get; } = [];

    public ISoundOutput? Sound => sound.Output;

    public IShell Shell => DesktopShell;

    public IFolder OpenFolder(string path) => new DiskFolder(Path.Combine(data.Location, path));

    public Guid NewUniqueId() => Guid.NewGuid();

    public void Sleep(TimeSpan time) => Thread.Sleep(time);

    // On the pool from the start, because setting up the client and finding the proxy would cost a frame.
    public Task<byte[]> Fetch(Uri address) => Task.Run(() => Web.Value.GetByteArrayAsync(address));

    public void Write(LogEntry entry) => log.Write(entry);
}
