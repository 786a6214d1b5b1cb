using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>One message for the banner, and where its button and callout belong.</summary>
public sealed class NotificationObject(
    CalloutView calloutView, string localizationKey, LocalizationParameterDelegate[] parameterDelegates)
{
    public CalloutView CalloutView { get; } = calloutView;

    public LocalizationKey Message { get; } = new(localizationKey, parameterDelegates);

    public Transform? OriginalButtonParent { get; } = calloutView.ButtonContainer;

    public Transform? OriginalCalloutParent { get; } = calloutView.CalloutViewContainer;
}
