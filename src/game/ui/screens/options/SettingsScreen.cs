/*
 * Ties the settings controls to the save data, the stored preferences and the audio mixer.
 * OnScreenInitialize attaches the handlers and applies the stored values, and Show brings the
 * controls in line with the save data again. Steering, sound and music live in PlayerSaveData,
 * while the notification choice lives in the preferences. Changes take effect at once in the
 * handlers, but a new sensitivity is reported to analytics only when the player leaves through the
 * menu button.
 */
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Options;

/// <summary>
/// Sound, music, notifications and steering, and the ways to the language, the credits and the game's pages.
/// It also applies the stored audio settings at start-up, whether or not it is ever shown.
/// </summary>
public sealed class SettingsScreen : UIBaseScreen, IOnScreenInitialize
{
    public const string MUSIC_VOLUME_FLOAT_PARAMETER = "MusicVolume";
    public const string SFX_VOLUME_FLOAT_PARAMETER = "SFXVolume";
    public const string UI_VOLUME_FLOAT_PARAMETER = "UIVolume";
    public const float VOLUME_ON = 0;
    public const float VOLUME_OFF = -80;
    public const string NOTIFICATIONS_STORAGE_KEY = "Notifications";
    /// <summary>
    /// The slider holds the sensitivity divided by this: a slider value of 0.5 stands for a
    /// sensitivity of 10.
    /// </summary>
    public const float SLIDER_TO_SENSITIVITY_FACTOR = 20;

    [Authored] internal Button menuButton = null!;
    [Authored] internal Button languageButton = null!;
    [Authored] internal Button creditsButton = null!;
    [Authored] internal Button privacyPolicyButton = null!;
    [Authored] internal Button termsOfServiceButton = null!;
    [Authored] internal Button rateAppButton = null!;
    [Authored] internal Button moreGamesButton = null!;

    /// <summary>On for relative steering.</summary>
    [Authored] internal Toggle controlsToggleButton = null!;

    [Authored] internal Slider controlsSensitivitySlider = null!;
    [Authored] internal Toggle soundToggle = null!;
    [Authored] internal Toggle musicToggle = null!;
    [Authored] internal Toggle notificationToggle = null!;

    /// <summary>
    /// The sensitivity at the start of this visit, which OnClickMenu compares with the one at its
    /// end.
    /// </summary>
    private float initialTouchSensitivity;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<IInterstitialAdProvider> interstitialAdProvider;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<CloudService> cloudService;
    private ServiceReference<CrossPromotionService> crossPromotionService;

    public static string RATE_APP_LINK => Links.Current.Rate;

    public static string VEXLO_STORE_LINK => Links.Current.Store;

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        menuButton.Clicked.Add(OnClickMenu);
        languageButton.Clicked.Add(() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_LANGUAGESELECT));
        creditsButton.Clicked.Add(OnClickCredits);
        privacyPolicyButton.Clicked.Add(() => OpenPage(Compliance.PRIVACY_POLICY_LINK, UI_NAME_OPTIONS_PRIVACY));
        termsOfServiceButton.Clicked.Add(() => OpenPage(Compliance.TERMS_OF_SERVICE_LINK, UI_NAME_OPTIONS_TERMS));
        rateAppButton.Clicked.Add(() => Shell.OpenUrl(RATE_APP_LINK));
        moreGamesButton.Clicked.Add(OnClickMoreGames);

        // Steering needs the save data, so this part runs once the service exists. The controls
        // are filled before their handlers are attached, so the first values cannot be taken for a
        // player's change.
        playerSaveDataService.WaitForInstance(() =>
        {
            ShowSteering();
            controlsToggleButton.OnToggleChangeEvent += OnToggleControls;
            controlsSensitivitySlider.Changed.Add(OnControlsSensitivityValueChanged);
        });

        // A player who never chose counts as having notifications on.
        bool notifications = PlayerPrefsUtility.GetBool(NOTIFICATIONS_STORAGE_KEY, defaultValue: true);
        notificationToggle.SetToggle(notifications);
        // Also writes the value back, so after the first start the default is stored as a real
        // choice.
        OnNotificationsToggleButton(notifications);

        notificationToggle.OnToggleChangeEvent += OnNotificationsToggleButton;
        soundToggle.OnToggleChangeEvent += OnSoundToggleButton;
        musicToggle.OnToggleChangeEvent += OnMusicToggleButton;
        // Reads the save data one frame later, without the wait used for steering, so the record
        // has to be available by then.
        Routine.WaitForNumberOfFrames(1, CheckAudioSaveDataAndToggle);
    }

    public override void Show()
    {
        base.Show();
        CheckAudioSaveDataAndToggle();
        ShowSteering();
        // Taken anew on each Show, so a change made in an earlier visit is not reported a second
        // time.
        initialTouchSensitivity = Record.MovementSensitivity;
        // With no ad provider, or none ready to show, the settings simply open without an ad.
        if (interstitialAdProvider.Optional is { } ads && ads.CanShowInterstitial())
        {
            ads.ShowInterstitial(ZyronaMediationAdProvider.INTERSTITIAL_SETTINGS);
        }
    }

    public void OnVexloStoreButton() => OpenPage(VEXLO_STORE_LINK, UI_NAME_OPTIONS_VEXLOSTORE);

    protected override void OnDestroy()
    {
        // A button that gets a handler in OnScreenInitialize must be added to this list too, or
        // its handler stays attached.
        Button[] buttons =
        [
            menuButton, languageButton, creditsButton, privacyPolicyButton, termsOfServiceButton, rateAppButton, moreGamesButton,
        ];
        foreach (Button button in buttons) button.Clicked.Clear();
        notificationToggle.OnToggleChangeEvent -= OnNotificationsToggleButton;
        soundToggle.OnToggleChangeEvent -= OnSoundToggleButton;
        musicToggle.OnToggleChangeEvent -= OnMusicToggleButton;
    }

    private static void SetVolume(string parameter, bool audible) => Mixer.SetVolume(parameter, audible ? VOLUME_ON : VOLUME_OFF);

    /// <summary>
    /// The save data says muted while the toggles say on, hence the negations. Each handler is
    /// called directly after its toggle is set, so the mixer gets its volume without relying on the
    /// toggle to raise its event. The handlers also write the same flag back and save the game.
    /// </summary>
    private void CheckAudioSaveDataAndToggle()
    {
        bool sound = !Record.IsSoundMuted;
        soundToggle.SetToggle(sound);
        OnSoundToggleButton(sound);

        bool music = !Record.IsMusicMuted;
        musicToggle.SetToggle(music);
        OnMusicToggleButton(music);
    }

    /// <summary>
    /// One toggle covers two mixer parameters, the effects and the interface sounds; music has its
    /// own toggle and handler.
    /// </summary>
    private void OnSoundToggleButton(bool enable)
    {
        SetVolume(SFX_VOLUME_FLOAT_PARAMETER, enable);
        SetVolume(UI_VOLUME_FLOAT_PARAMETER, enable);
        analytics.Reference.RecordUIButtonEvent(UI_NAME_OPTIONS_SOUND_CHANGE, (PARAMETER_SOUND_STATE, enable.ToString()));
        Record.SetIsSoundMuted(!enable);
        cloudService.Reference.SaveGame();
    }

    private void OnMusicToggleButton(bool enable)
    {
        SetVolume(MUSIC_VOLUME_FLOAT_PARAMETER, enable);
        Record.SetIsMusicMuted(!enable);
        cloudService.Reference.SaveGame();
    }

    private void OnNotificationsToggleButton(bool enable)
    {
        PlayerPrefsUtility.SetBool(NOTIFICATIONS_STORAGE_KEY, enable);
        analytics.Reference.RecordUIButtonEvent(
            UI_NAME_OPTIONS_NOTITICATION_CHANGE, (PARAMETER_NOTIFICATION_STATE, enable.ToString()));
    }

    private void ShowSteering()
    {
        controlsToggleButton.SetToggle(Record.MovementType == MovementTypes.Relative);
        // The sensitivity applies to relative steering, so the slider is hidden for the absolute
        // kind. This reads the toggle and must follow the line that sets it.
        controlsSensitivitySlider.SceneObject.SetActive(controlsToggleButton.IsToggled);
        // The reverse of OnControlsSensitivityValueChanged: a sensitivity of 10 puts the slider at
        // 0.5.
        controlsSensitivitySlider.Value = Record.MovementSensitivity / SLIDER_TO_SENSITIVITY_FACTOR;
    }

    private void OnToggleControls(bool enable)
    {
        // Set before RecordSteering, which reads the type name from the record and would otherwise
        // report the old one.
        Record.MovementType = enable ? MovementTypes.Relative : MovementTypes.Absolute;
        controlsSensitivitySlider.SceneObject.SetActive(enable);
        RecordSteering(UI_NAME_OPTIONS_CHANGE_TOUCH_TYPE, Record.MovementSensitivityRounded);
    }

    /// <summary>
    /// Stores the value without an analytics event, so dragging the slider does not send one for
    /// each step.
    /// </summary>
    private void OnControlsSensitivityValueChanged(float value) =>
        Record.MovementSensitivity = value * SLIDER_TO_SENSITIVITY_FACTOR;

    private void RecordSteering(string eventName, int intensity) => analytics.Reference.RecordUIButtonEvent(
        eventName, (PARAMETER_TOUCH_TYPE, Record.MovementTypeName), (PARAMETER_TOUCH_INTENSITY, intensity));

    private void OnClickMenu()
    {
        // Absolute steering is reported with intensity 0 on every exit through this button.
        // Relative steering is reported only if the sensitivity differs from the one at Show;
        // going from 10 to 12 and back to 10 reports nothing.
        if (Record.MovementType == MovementTypes.Absolute)
        {
            RecordSteering(UI_NAME_OPTIONS_CHANGE_TOUCH_INTENSITY, 0);
        }
        else if (!Scalar.Approximately(Record.MovementSensitivity, initialTouchSensitivity))
        {
            // Sends the rounded sensitivity, although the comparison above uses the exact one.
            RecordSteering(UI_NAME_OPTIONS_CHANGE_TOUCH_INTENSITY, Record.MovementSensitivityRounded);
        }

        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
        analytics.Reference.RecordUIButtonEvent(UI_NAME_OPTIONS_HOME);
    }

    private void OnClickCredits()
    {
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_CREDITS);
        analytics.Reference.RecordUIButtonEvent(UI_NAME_OPTIONS_CREDITS);
    }

    private void OnClickMoreGames()
    {
        analytics.Reference.RecordUIButtonEvent(UI_NAME_OPTIONS_MOREGAMES);
        crossPromotionService.Reference.ForceShow();
    }

    /// <summary>
    /// Shared by the links that are counted in analytics. The rating button opens its address
    /// directly and records no event.
    /// </summary>
    private void OpenPage(string address, string eventName)
    {
        Shell.OpenUrl(address);
        analytics.Reference.RecordUIButtonEvent(eventName);
    }
}
