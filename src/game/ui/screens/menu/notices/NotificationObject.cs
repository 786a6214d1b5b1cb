using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>One message for the banner, and where its button and callout belong.</summary>
public sealed class NotificationObject(
    CalloutView calloutView, string localizationKey, LocalizationParameterDelegate[] parameterDelegates)
{
    private readonly int timesDisabled = calloutView.TimesDisabled;

    public CalloutView CalloutView { get; } = calloutView;

    public LocalizationKey Message { get; } = new(localizationKey, parameterDelegates);

    public Transform? OriginalButtonParent { get; } = calloutView.ButtonContainer;

    public Transform? OriginalCalloutParent { get; } = calloutView.CalloutViewContainer;

    /// <summary>The player got there first, such as by claiming the chest while its message was still waiting.</summary>
    public bool IsOutdated => CalloutView.TimesDisabled != timesDisabled;
}
