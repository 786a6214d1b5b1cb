namespace Zyrona.Game.Services.Ads;

/// <summary>What every ad provider says when it has no video.</summary>
internal static class VideoUnavailableAlert
{
    public static void Show() => AlertService.Show(
        Localization.Localize("VideoAdUnavailableAlertTitle"),
        Localization.Localize("VideoAdUnavailableAlertText"),
        [new() { ButtonType = AlertService.ButtonType.Blue, ButtonLabel = Localization.Localize("OverlayPopupOKButton") }]);
}
