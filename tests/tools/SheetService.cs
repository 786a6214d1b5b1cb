using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Zyrona.Engine.Hosting;

namespace Zyrona.Tools.Tests;

/// <summary>A spreadsheet service on the loopback address, and an application whose settings name it.</summary>
internal sealed class SheetService : IDisposable
{
    public const string Document = "https://sheets.invalid/any/d/K3y/edit#first";

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly App app;

    public SheetService()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();

        var data = new MemoryFolder();
        data.Write(Settings.FileName,
            Encoding.UTF8.GetBytes($$"""{ "sheets": { "address": "http://{{listener.LocalEndpoint}}" } }"""));
        app = new(new ToolHost(Content, data, Log.Add));
    }

    /// <summary>The answer to every request.</summary>
    public string Worksheet { get; set; } = "";

    public string? LastRequest { get; private set; }

    public MemoryFolder Content { get; } = MemoryFolder.OfContent();

    public List<LogEntry> Log { get; } = [];

    public void GoOffline() => listener.Stop();

    public void Dispose()
    {
        listener.Dispose();
        app.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using TcpClient client = listener.AcceptTcpClient();
                try
                {
                    using var request = new StreamReader(client.GetStream());
                    LastRequest = request.ReadLine();
                    while (request.ReadLine() is { Length: > 0 }) continue;
                    client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{Worksheet}"));
                }
                catch (IOException)
                {
                    // The tool has hung up before the end of a long answer, as it should.
                }
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The test is over, or has gone offline.
        }
    }
}
