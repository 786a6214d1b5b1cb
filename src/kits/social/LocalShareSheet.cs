using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Kits.Social;

/// <summary>Copies the message to the clipboard, and tells the player so and where the picture is.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public void Open(string subject, string text, string? attachment)
    {
        Shell.Clipboard = text;
        string message = Localization.Localize("ShareCopiedText");
        if (attachment is not null)
        {
            string path = System.IO.Path.Join(App.Current.Host.Data.Location, attachment);
            message += "\n\n" + string.Format(CultureInfo.InvariantCulture, Localization.Localize("SharePictureText"), path);
        }

        AlertService.ButtonConfig ok = new()
        {
            ButtonType = AlertService.ButtonType.Blue,
            ButtonLabel = Localization.Localize("OverlayPopupOKButton"),
            DefaultCloseAction = true,
        };
        AlertService.Show(subject, message, [ok]);
    }
}
