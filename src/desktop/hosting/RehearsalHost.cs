/*
 * Gives an application the real clock and the shipped content, and answers its other requests with
 * fixed, empty or failing results. Data and OpenFolder share one Nowhere, which drops what is
 * written, so nothing stored can be read back.
 */
using System.IO;
using System.Threading.Tasks;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>A machine that has the shipped content and nothing else. An application on it leaves no trace.</summary>
internal sealed class RehearsalHost(DeviceFacts facts) : IHost
{
    public TimeProvider Clock => TimeProvider.System;

    public int Seed => 0;

    public IFolder Content => DiskFolder.Shipped;

    public IFolder Data { get; } = new Nowhere();

    public DeviceFacts Device => facts;

    public (int Width, int Height) ViewSize => (540, 960);

    public Queue<InputEvent> Input { get; } = [];

    public ISoundOutput? Sound => null;

    /// <summary>
    /// Merely reading this throws, whereas Sound is null and can be tested for.
    /// </summary>
    public IShell Shell => throw new NotSupportedException("A rehearsal has no shell.");

    /// <summary>
    /// The path is ignored: each one leads to the same empty folder as Data.
    /// </summary>
    public IFolder OpenFolder(string path) => Data;

    public Guid NewUniqueId() => Guid.Empty;

    // A rehearsal is over as soon as it can be.
    public void Sleep(TimeSpan time)
    {
    }

    /// <summary>
    /// The call itself does not throw; the exception arrives when the returned task is awaited.
    /// </summary>
    public Task<byte[]> Fetch(Uri address) => Task.FromException<byte[]>(new IOException("A rehearsal has no network."));

    public void Write(LogEntry entry)
    {
    }

    private sealed class Nowhere : IFolder
    {
        public string Location => "";

        public byte[]? Read(string path) => null;

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
        }

        public long Append(string path, ReadOnlySpan<byte> bytes) => 0;

        public void Delete(string path)
        {
        }

        public string? SetAside(string path, string tag) => null;

        public IReadOnlyList<string> List(string folder, bool withSubfolders = false) => [];
    }
}
