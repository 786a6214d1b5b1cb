using System.IO;
using System.Threading.Tasks;

namespace Zyrona.Engine.Hosting;

/// <summary>Fetches by address: http(s) from the network, and schemes served inside the game. Never a local path.</summary>
public static class Http
{
    /// <summary>Always answers, with nothing, and without touching the network.</summary>
    public const string LocalAddress = "local:ping";

    private static Dictionary<string, Func<Uri, byte[]?>> Servers => AppLocal<State>.Value.Servers;

    /// <summary>Pulls the plug: every request fails from now on, the one for <see cref="LocalAddress"/> too.</summary>
    public static void Disconnect() => AppLocal<State>.Value.Disconnected = true;

    /// <summary>A routine yields the request to wait for it.</summary>
    public static HttpRequest Get(string address) => new(address, Start(address));

    /// <summary>Answers every address of a scheme; null means that there is no such thing.</summary>
    public static void Serve(string scheme, Func<Uri, byte[]?> answer) => Servers[scheme] = answer;

    private static Task<byte[]> Start(string address)
    {
        if (AppLocal<State>.Value.Disconnected) return Failure("There is no connection.");
        if (address == LocalAddress) return Task.FromResult<byte[]>([]);
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)) return Failure("The address is not valid.");
        if (uri.Scheme is "http" or "https") return App.Current.Host.Fetch(uri);
        if (!Servers.TryGetValue(uri.Scheme, out var answer)) return Failure($"Cannot fetch {uri.Scheme} addresses.");
        return answer(uri) is { } bytes ? Task.FromResult(bytes) : Failure("Not found.");
    }

    private static Task<byte[]> Failure(string message) => Task.FromException<byte[]>(new IOException(message));

    private sealed class State
    {
        public bool Disconnected { get; set; }
        public Dictionary<string, Func<Uri, byte[]?>> Servers { get; } = [];
    }
}
