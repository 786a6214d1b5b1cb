/*
 * Shares in a routine so that a web picture can be downloaded first. When the picture is empty or
 * fails with an IOException, the sheet still opens with the text alone.
 */
using System.Collections;
using System.IO;
using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Services.Devices;

/// <summary>Copies the picture to where other programs can read it, and opens the share sheet.</summary>
public sealed class AndroidSharePlugin : ISharePlugin
{
    private const string AttachmentName = "share.jpg";

    private ServiceReference<IShareSheet> shareSheet;

    public void Share(string messageText, string subjectTitle, string filePath) =>
        Routine.Start(ShareRoutine(messageText, subjectTitle, filePath));

    private static bool TryAttach(Func<byte[]?> readPicture)
    {
        try
        {
            if (readPicture() is not { Length: > 0 } picture) return false;
            // The name is fixed, so each share overwrites the previous picture.
            App.Current.Host.Data.Write(AttachmentName, picture);
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"Sharing without the picture: {exception.Message}");
            return false;
        }
    }

    private IEnumerator ShareRoutine(string messageText, string subjectTitle, string filePath)
    {
        HttpRequest? download = Uri.IsWellFormedUriString(filePath, UriKind.Absolute) ? Http.Get(filePath) : null;
        yield return download;

        // The read is passed as a function so that an IOException from it is caught inside
        // TryAttach. A download without bytes falls back to reading the same string as a content
        // path.
        bool attached = TryAttach(() => download?.Bytes ?? App.Current.Host.Content.Read(filePath));
        shareSheet.Reference.Open(subjectTitle, messageText, attached ? AttachmentName : null);
    }
}
