using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Services.Ads;

/// <summary>What every ad provider says when it has no video.</summary>
internal static class VideoUnavailableAlert
{
    public static void Show() => AlertService.Show(
        "VideoAdUnavailableAlertTitle".Localize(),
        "VideoAdUnavailableAlertText".Localize(),
        [new(AlertService.ButtonType.Blue, "OverlayPopupOKButton".Localize(), null)]);
}
