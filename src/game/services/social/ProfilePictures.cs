using System.Collections;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Services.Social;

/// <summary>
/// Downloads people's pictures. Their addresses come from strangers, which is why this never reads a local file.
/// </summary>
internal static class ProfilePictures
{
    /// <summary>A failure is the network's, or the address's: it is logged as a warning, and the callback is not called.</summary>
    public static IEnumerator Download(string? address, Action<Picture> onDownloaded)
    {
        HttpRequest request = Http.Get(address ?? "");
        yield return request;

        if (request.Error.Length > 0) Log.Warning($"{request.Error} The picture is not shown.");
        else onDownloaded(new BitmapPicture(request.Bytes));
    }
}
