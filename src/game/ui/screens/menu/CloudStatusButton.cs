/*
 * Colours a button by whether cloud saving is active and explains the state when clicked. The
 * screen drives it: OnScreenInitialize finds the components and must come before OnScreenShow,
 * which paints the button and starts watching the connection, and OnScreenHide stops the watch.
 * While watched, the connection checker is set to its short interval, and each report repaints the
 * button. A click picks one of two alerts from the same cloud state.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>Shows whether progress is being kept in the cloud, and explains that in an alert.</summary>
public sealed class CloudStatusButton : Component, IOnScreenInitialize, IOnScreenShow, IOnScreenHide
{
    private const string TITLE_ALERT_KEY = "TitleCloudSaveStatus";
    private const string CLOUD_NOT_ENABLED_MESSAGE_KEY = "MessageCloudSaveStatusAndroid";
    private const string CLOUD_ENABLED_MESSAGE_KEY = "MessageCloudSaveStatusGood";
    private const string CLOUD_ENABLED_FIRST_MESSAGE_KEY = "MessageCloudSaveStatusFirstTime";
    private const string NO_BUTTON_KEY = "QuitPopupNoButton";
    private const string LOGIN_BUTTON_KEY = "ButtonCloudSaveStatusOK";
    private const string OK_BUTTON_KEY = "OverlayPopupOKButton";

    [Authored] internal Picture blueSprite = null!;
    [Authored] internal Picture redSprite = null!;
    [Authored] internal SceneObject exclamationSignGameObject = null!;

    private ServiceReference<CloudService> cloudService;
    private ServiceReference<InternetConnectionChecker> connectionChecker;
    private ImageView image = null!;
    /// <summary>
    /// Null until the screen is initialised, which OnDestroy allows for.
    /// </summary>
    private Button? button;
    /// <summary>
    /// Pairs each subscription and short interval with a single undo, so repeated shows or a hide
    /// without a show change nothing.
    /// </summary>
    private bool isWatching;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        button = SceneObject.Get<Button>();
        image = SceneObject.FindInChildren<ImageView>()!;
        button.Clicked.Add(OnButtonClick);
    }

    public void OnScreenShow()
    {
        if (!SceneObject.IsActive) return;
        // Comes before the watching check, so that a repeated show still refreshes the picture.
        SetButtonActive(cloudService.Reference.IsCloudSavingActive);
        if (isWatching) return;

        isWatching = true;
        connectionChecker.Reference.OnInternetStateUpdatedEvent += OnInternetStateUpdated;
        connectionChecker.Reference.SetShortIntervalTime();
    }

    public void OnScreenHide()
    {
        // Tests the flag and not whether the object is active: a button switched off while
        // watching still has to unsubscribe and restore the long interval.
        if (!isWatching) return;
        isWatching = false;
        connectionChecker.Reference.OnInternetStateUpdatedEvent -= OnInternetStateUpdated;
        connectionChecker.Reference.SetLongIntervalTime();
    }

    protected override void OnDestroy() => button?.Clicked.Clear();

    /// <summary>
    /// Builds the blue button for either alert; only the label differs.
    /// </summary>
    private static AlertService.ButtonConfig Confirmation(string key) => new()
    {
        ButtonType = AlertService.ButtonType.Blue,
        ButtonLabel = Localization.Localize(key),
        Callback = OnClickLogin,
        HideInstant = true,
    };

    private static void OnClickLogin() => Log.Error("Not supported any more! Old implementation also didn't work for iOS.");

    /// <summary>
    /// The connection flag is just a cue to look again. The picture follows the cloud service, so
    /// being online does not by itself turn it blue.
    /// </summary>
    private void OnInternetStateUpdated(bool isConnected) => SetButtonActive(cloudService.Reference.IsCloudSavingActive);

    private void SetButtonActive(bool active)
    {
        image.Picture = active ? blueSprite : redSprite;
        exclamationSignGameObject.SetActive(!active);
    }

    private void OnButtonClick()
    {
        string title = Localization.Localize(TITLE_ALERT_KEY);
        CloudService cloud = cloudService.Reference;
        if (cloud.IsCloudSavingActive)
        {
            // MinValue marks that no sync has been recorded and selects the first-time text;
            // formatted as a moment, it would read as a date in the year 1.
            string status = cloud.LastSyncDateTime == DateTime.MinValue
                ? Localization.Localize(CLOUD_ENABLED_FIRST_MESSAGE_KEY)
                : new LocalizationKey(CLOUD_ENABLED_MESSAGE_KEY).FormatLocalized(Device.FormatMoment(cloud.LastSyncDateTime));
            AlertService.Show(title, status, [Confirmation(OK_BUTTON_KEY)]);
            return;
        }

        AlertService.ButtonConfig no = new()
        {
            ButtonType = AlertService.ButtonType.Grey,
            ButtonLabel = Localization.Localize(NO_BUTTON_KEY),
            DefaultCloseAction = true,
            HideInstant = true,
            Delay = 0.25f,
        };
        AlertService.Show(title, Localization.Localize(CLOUD_NOT_ENABLED_MESSAGE_KEY), [Confirmation(LOGIN_BUTTON_KEY), no]);
    }
}
