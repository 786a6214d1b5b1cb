using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>Asks for consent on the splash, until it has been given once.</summary>
public sealed class GdprPopup : Component
{
    public const string GDPR_POPUP_SHOWN_KEY = "GdprPopupShown";

    [Authored] internal Button privacyPolicyButton = null!;
    [Authored] internal Button termsOfServiceButton = null!;
    [Authored] internal Button playButton = null!;

    private Action? onAcceptButtonCallback;

    public static bool HasBeenShown() => PlayerPrefsUtility.GetBool(GDPR_POPUP_SHOWN_KEY);

    /// <param name="onAcceptedCallback">Runs one frame after the player has accepted.</param>
    public void ShowPopup(Action? onAcceptedCallback)
    {
        // The record, which knows the language, is only read after the splash; consent must be understood before that.
        Localization.ChangeLanguage(LocalizationData.Instance?.GetMatchingLanguage(Device.Language));
        SceneObject.SetActive(true);
        privacyPolicyButton.Clicked.Add(() => Shell.OpenUrl(Compliance.PRIVACY_POLICY_LINK));
        termsOfServiceButton.Clicked.Add(() => Shell.OpenUrl(Compliance.TERMS_OF_SERVICE_LINK));
        playButton.Clicked.Add(HidePopup);
        onAcceptButtonCallback = onAcceptedCallback;
    }

    private void HidePopup()
    {
        privacyPolicyButton.Clicked.Clear();
        termsOfServiceButton.Clicked.Clear();
        playButton.Clicked.Clear();
        PlayerPrefsUtility.SetBool(GDPR_POPUP_SHOWN_KEY, true);
        SceneObject.SetActive(false);
        Routine.WaitForNumberOfFrames(1, () => onAcceptButtonCallback?.Invoke());
    }
}
