using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Data;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Popups;

namespace Zyrona.Game.Services.Cloud;

/// <summary>
/// Keeps a copy of the progress in the cloud: decides when to upload, and carries out the player's choice of copy.
/// </summary>
[TweakableClass(TitleProperty = nameof(GameActivitiesProvider))]
public abstract class CloudService
{
    private static readonly TimeSpan UploadOnPauseAfter = TimeSpan.FromMinutes(15);

    private ServiceReference<ApplicationServices> applicationServices;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<ITweakPanelService> tweakPanel;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private CloudRestoringScreen? restoreScreen;
    [TweakableField(TweakFlag.ReadOnly)] private CloudStates currentCloudState;
    private bool isFreshInstall;
    private bool waitingForShowRestoreScreen;

    protected CloudService()
    {
        applicationServices.WaitForInstanceReady(application =>
        {
            application.OnApplicationPauseEvent += OnApplicationPause;
            application.OnApplicationQuitEvent += () => SaveGame();
        });
        uiManager.WaitForInstanceReady(manager => manager.OnScreenChangedEvent += OnScreenChanged);
        isFreshInstall = Record.LastUsedDeviceId == "";
        ConnectionChecker.OnInternetStateUpdatedEvent += active => IsInternetConnectionActive = active;
        tweakPanel.WaitForInstanceReady(panel => panel.RegisterTweakableObject(this));
    }

    /// <summary>Uploads need <see cref="CHOOSE_NEW_OR_LOAD_GAME"/> or later.</summary>
    public enum CloudStates
    {
        OFFLINE = 0,
        DISCONNECTED = 1,
        CHOOSE_NEW_OR_LOAD_GAME = 2,
        NEW_GAME = 3,
        PLAYED_BEFORE_ON_SAME_DEVICE = 4,
        PLAYED_BEFORE_ON_DIFFERENT_DEVICE = 5,
    }

    public abstract bool IsCloudSavingActive { get; }

    public CloudStates CloudState
    {
        get => currentCloudState;
        protected set => currentCloudState = value;
    }

    /// <summary>When the cloud last accepted a copy in this session; the smallest date if it has not.</summary>
    public DateTime LastSyncDateTime { get; protected set; }

    /// <summary>A read is running, or the player has yet to choose. Nothing is uploaded meanwhile.</summary>
    protected bool LoadingFromTheCloud { get; set; }

    protected bool IsInternetConnectionActive { get; private set; }

    protected InternetConnectionChecker ConnectionChecker { get; } = ServiceLocator.Get<InternetConnectionChecker>();

    protected PlayerSaveData Record => saveService.Reference.PlayerSaveData;

    protected RemoteGameAnalytic Analytics => analytics.Reference;

    /// <summary>
    /// True when an upload was started. Even a refused attempt stamps the record with the time and this device.
    /// </summary>
    public virtual bool SaveGame()
    {
        Record.SetLastSyncedDateTime(Clock.Now);
        Record.SetLastUsedDeviceId(Identifiers.DeviceUniqueIdentifier);
        return CloudState >= CloudStates.CHOOSE_NEW_OR_LOAD_GAME && Record.HasSyncedWithCloud;
    }

    public abstract void ConnectToCloud();

    [TweakAction]
    public abstract void ReconnectToCloud();

    [TweakAction]
    public virtual void ClearCloudData()
    {
    }

    public virtual void ShowRestoreOptions(CloudSavedData cloudData)
    {
        if (waitingForShowRestoreScreen) return;
        waitingForShowRestoreScreen = true;
        OnceInMenu(() =>
        {
            waitingForShowRestoreScreen = false;
            restoreScreen ??= (CloudRestoringScreen)uiManager.Reference.GetScreenByName(ScreenReference.SCREEN_CLOUD_RESTORING);
            restoreScreen.ShowRestoreOptions(cloudData);
        });
    }

    /// <summary>The player keeps the cloud's progress.</summary>
    public void ChooseLoadGame(CloudSavedData cloudData)
    {
        saveService.Reference.SetPlayerData(cloudData.PlayerSaveData);
        achievementsController.Reference.SetAchievementData(cloudData.AchievementData);

        PlayerShipType ship = Record.SelectedPlayerShip;
        Player fleet = gameplayController.Reference.Player;
        fleet.SceneObject.SetActive(false);
        gameDataController.Reference.GameData.SetSelectedPlayerShip(ship);
        fleet.ReplaceShip(configService.Reference.Config.PlayerShipsConfig.GetPlayerShipConfig(ship)!);
        fleet.SceneObject.SetActive(true);
        FinishChoice();
    }

    /// <summary>The player keeps this device's progress.</summary>
    public void ChooseNewGame(CloudSavedData localData)
    {
        ClearCloudData();
        FinishChoice();
    }

    protected void OnceInMenu(Action callback) =>
        uiManager.WaitForInstanceReady(manager => manager.WaitForScreen(ScreenReference.SCREEN_MENU, callback));

    /// <summary>Decides what becomes of the copy that was read, which is null when the slot held none.</summary>
    protected void Reconcile(CloudSavedData? cloudData)
    {
        if (cloudData is null)
        {
            (LoadingFromTheCloud, CloudState) = (false, CloudStates.NEW_GAME);
            Record.SetHasSyncedWithCloud(true);
            return;
        }

        PlayerSaveData cloudRecord = cloudData.PlayerSaveData;
        if (isFreshInstall || !Record.HasSyncedWithCloud || cloudRecord.LastUsedDeviceId != Identifiers.DeviceUniqueIdentifier)
        {
            CloudState = CloudStates.CHOOSE_NEW_OR_LOAD_GAME;
            ShowRestoreOptions(cloudData);
        }
        else
        {
            LoadingFromTheCloud = false;

            KeepWhatIsAhead(cloudData);
            CloudState = CloudStates.PLAYED_BEFORE_ON_SAME_DEVICE;
        }

        OnCloudDataLoaded();
    }

    /// <summary>Of two copies that were both made on this device.</summary>
    private void KeepWhatIsAhead(CloudSavedData cloudData)
    {
        // A clock that was put back makes an old upload look new: it then lies in the future, or has been played for less long.
        PlayerSaveData cloudRecord = cloudData.PlayerSaveData;
        bool isCredible = cloudRecord.LastSyncDateTime <= Clock.Now && cloudRecord.TotalPlayedTime >= Record.TotalPlayedTime;

        // At equal times the local record is the uploaded one plus whatever has been saved since.
        if (isCredible && cloudRecord.LastSyncDateTime > Record.LastSyncDateTime) saveService.Reference.SetPlayerData(cloudRecord);

        // Statistics that could not be read start from nothing, and would go up in place of the last good ones.
        AchievementsController local = achievementsController.Reference;
        if (cloudData.AchievementData is { VersionNumber: AchievementData.CURRENT_VERSION } statistics
            && statistics.GamesPlayed > local.AchievementData.GamesPlayed)
        {
            local.SetAchievementData(statistics);
        }
    }

    private void OnCloudDataLoaded()
    {
        if (!isFreshInstall) return;

        UIManager screens = uiManager.Reference;
        if (screens.CurrentScreen?.SceneObject.Name == ScreenReference.SCREEN_MENU)
        {
            screens.ShowScreen(ScreenReference.SCREEN_MENU);
        }
        Analytics.RecordUIFlagEvent(GameAnalyticTags.UI_NAME_CLOUD_RESTORE_AUTOMATICALLY);
        isFreshInstall = false;
    }

    private void FinishChoice()
    {
        uiManager.Reference.AllowBackButton();
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
        LoadingFromTheCloud = false;
        Record.SetHasSyncedWithCloud(true);
        SaveGame();

        // Together, or a crash could leave the restored record beside the old statistics and then upload both.
        saveService.Reference.Save();
        achievementsController.Reference.Save();
    }

    private void OnScreenChanged(UIBaseScreen previous, UIBaseScreen current)
    {
        if (current.SceneObject.Name is not (ScreenReference.SCREEN_INGAME or ScreenReference.SCREEN_INTRO)) SaveGame();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused && Clock.Now - Record.LastSyncDateTime > UploadOnPauseAfter) SaveGame();
    }
}
