/*
 * Shares by putting the text on the clipboard and then confirming it in an alert with a single OK
 * button. The picture is not copied: the alert only names its full path, for the player to fetch.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Kits.Social;

/// <summary>Copies the message to the clipboard, and tells the player so and where the picture is.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public void Open(string subject, string text, string? attachment)
    {
        Shell.Clipboard = text;
        string message = "ShareCopiedText".Localize();
        if (attachment is not null)
        {
            // The attachment is relative to the data folder. Join keeps the folder in front even
            // where the attachment begins with a slash, which Combine would not.
            string path = System.IO.Path.Join(App.Current.Host.Data.Location, attachment);
            message += "\n\n" + string.Format(CultureInfo.InvariantCulture, "SharePictureText".Localize(), path);
        }

        AlertService.ButtonConfig ok = new(
            AlertService.ButtonType.Blue, "OverlayPopupOKButton".Localize(), null, DefaultCloseAction: true);
        AlertService.Show(subject, message, [ok]);
    }
}
