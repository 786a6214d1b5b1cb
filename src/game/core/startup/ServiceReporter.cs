/*
 * Fills the service locator for the main scene and then sets the game's state machine going.
 * RegisterServices takes the authored components first, then the plain objects and classes, then
 * the Android implementations, and last the analytics and cross promotion. OnStart relies on the
 * state machine registered there and moves it from start-up to the menu. RemoveServices takes
 * entries out again by the type they were registered under, so a changed key has to be changed in
 * both places.
 */
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Progress.Notifications;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Hud.Messages;

namespace Zyrona.Game.Core.Startup;

/// <summary>
/// The composition root: the first object of "Main", which registers every service before anything else is created.
/// The order is binding, because constructors read the services above them.
/// </summary>
public sealed class ServiceReporter : BaseServiceReporter
{
    /// <summary>
    /// The authored fields are never assigned in this class. The null! only quiets the compiler, so
    /// a field left unset would reach the locator as null and not be noticed here.
    /// </summary>
    [Authored] internal TimeScaleController timeScaleController = null!;
    [Authored] internal InputController inputController = null!;
    [Authored] internal FieldController fieldController = null!;
    [Authored] internal CameraController cameraController = null!;
    [Authored] internal ConfigService configService = null!;
    [Authored] internal AudioManager audioManager = null!;
    [Authored] internal GameDataController gameDataController = null!;
    [Authored] internal GameplayController gameplayController = null!;
    [Authored] internal BackgroundController backgroundController = null!;
    [Authored] internal PauseController pauseController = null!;
    [Authored] internal MessageDisplayController messageDisplayController = null!;
    [Authored] internal AchievementsController achievementsController = null!;
    [Authored] internal ScoreController scoreController = null!;
    [Authored] internal MissionService missionService = null!;
    [Authored] internal InAppPurchaseController inAppPurchaseController = null!;
    [Authored] internal ZyronaMediationAdProvider adProvider = null!;
    [Authored] internal AlertService alertService = null!;
    [Authored] internal MapleSpawningService mapleSpawningService = null!;
    [Authored] internal CrossPromotionService crossPromotionService = null!;

    protected override void RegisterServices(ServiceLocator locator)
    {
        // The two type arguments are the key and the class behind it. No object is passed, unlike
        // with RegisterInstance, so making one is left to the locator.
        locator.Register<ApplicationServices, ApplicationServices>();
        locator.RegisterInstance(new InternetConnectionChecker());
        locator.RegisterInstance(configService);
        // The explicit type argument makes the interface the key. Without it the compiler would
        // infer TimeScaleController, and code asking for ITimeScaleController would look under a
        // different key.
        locator.RegisterInstance<ITimeScaleController>(timeScaleController);
        locator.RegisterInstance(inputController);
        locator.RegisterInstance(fieldController);
        locator.RegisterInstance(cameraController);
        // SplashScreenServiceReporter may have registered a sound service already, on an object
        // that survives scene loads. That one is kept, so music begun on the splash screen carries
        // on into this scene. The authored manager serves only when the key is still free, for
        // example when this scene is started without the splash screen.
        if (!locator.HasService<IAudioService>()) locator.RegisterInstance<IAudioService>(audioManager);
        locator.RegisterInstance(gameDataController);
        locator.RegisterInstance(gameplayController);
        locator.RegisterInstance(messageDisplayController);
        locator.RegisterInstance(backgroundController);
        locator.RegisterInstance(pauseController);
        locator.RegisterInstance(achievementsController);
        locator.RegisterInstance(scoreController);
        locator.RegisterInstance(missionService);
        locator.RegisterInstance(alertService);
        locator.RegisterInstance(adProvider);
        locator.RegisterInstance(mapleSpawningService);

        // These objects are constructed on the spot, so a constructor can find only what has been
        // registered by the time its own line runs. A new service belongs below the ones its
        // constructor reads.
        locator.RegisterInstance(new GameStateMachine());
        locator.RegisterInstance<IPlayerSaveDataService>(new PlayerSaveDataPlayerPrefsService());
        locator.RegisterInstance<NotificationController>(new ZyronaNotificationController());
        locator.RegisterInstance(new FirstPlayChecker());
        locator.RegisterInstance(new AbilityNotificationChecker());
        locator.Register<InGameCoinsController, InGameCoinsController>();
        locator.Register<InGameWarpCapsulesController, InGameWarpCapsulesController>();
        locator.Register<InGameCreditsController, InGameCreditsController>();
        locator.Register<StageEventBusService, StageEventBusService>();
        locator.Register<AbilityUpgradeFactory, AbilityUpgradeFactory>();
        locator.Register<FreeRewardChestService, FreeRewardChestService>();
        locator.Register<WarpSectorService, WarpSectorService>();
        locator.Register<UIThemeService, UIThemeService>();
        locator.RegisterInstance(new GameThemeService());
        locator.RegisterInstance(new PlayerActivityTimeUpdater());
        locator.RegisterInstance(new ShipFleet());

        // Called in the middle of the list and not at its end, so that purchases, cloud, sharing,
        // attribution and the ad interfaces are in place before the analytics object is
        // constructed.
        RegisterPlatformSpecificServices(locator);

        // One object goes under three keys, its own class and two more general types. Callers
        // share the same instance whichever type they ask for, and constructing it again per key
        // would split its state.
        var analytics = new ZyronaRemoteGameAnalytic();
        locator.RegisterInstance(analytics);
        locator.RegisterInstance<GameAnalytic>(analytics);
        locator.RegisterInstance<RemoteGameAnalytic>(analytics);
        locator.RegisterInstance(crossPromotionService);
    }

    /// <summary>
    /// Start has to come first, because a transition requested while the machine has no current
    /// state throws. Start enters StartUpGameState, and InitializeGameTransition then leads to
    /// MenuGameState, so both states' listeners are called within this one method.
    /// </summary>
    protected override void OnStart()
    {
        // The identifier itself is half of the saved record's pass phrase, so it stays out of the log.
        Log.Info("Device identifier: (not logged)");

        var machine = ServiceLocator.Get<GameStateMachine>();
        machine.Start();
        machine.DoTransition<InitializeGameTransition>();
    }

    /// <summary>
    /// The keys must match the registrations and not the concrete classes: the time scale
    /// controller goes by ITimeScaleController, and the Android cloud service by CloudService.
    /// </summary>
    protected override void RemoveServices(ServiceLocator locator)
    {
        locator.Remove<InternetConnectionChecker>();
        locator.Remove<ConfigService>();
        locator.Remove<ITimeScaleController>();
        locator.Remove<InputController>();
        locator.Remove<FieldController>();
        locator.Remove<CameraController>();
        locator.Remove<IAudioService>();
        locator.Remove<GameDataController>();
        locator.Remove<GameplayController>();
        locator.Remove<MessageDisplayController>();
        locator.Remove<BackgroundController>();
        locator.Remove<ZyronaMediationAdProvider>();
        locator.Remove<NotificationController>();
        locator.Remove<AlertService>();
        locator.Remove<MapleSpawningService>();
        locator.Remove<IPlayerSaveDataService>();
        locator.Remove<ScoreController>();
        locator.Remove<InGameCoinsController>();
        locator.Remove<InGameWarpCapsulesController>();
        locator.Remove<InGameCreditsController>();
        locator.Remove<StageEventBusService>();
        locator.Remove<AbilityUpgradeFactory>();
        locator.Remove<FreeRewardChestService>();
        locator.Remove<WarpSectorService>();
        locator.Remove<GameThemeService>();
        locator.Remove<RemoteGameAnalytic>();
        locator.Remove<CloudService>();
        locator.Remove<GameActivitiesProvider>();
        locator.Remove<AchievementsController>();
    }

    private void RegisterPlatformSpecificServices(ServiceLocator locator)
    {
        // The general type is the key here and the Android class appears only at construction, so
        // callers do not depend on the platform. Another implementation can be put in by changing
        // this method alone.
        locator.RegisterInstance<AttributionProvider>(new AttributionAndroid());
        locator.RegisterInstance(inAppPurchaseController);
        locator.RegisterInstance<ISharePlugin>(new AndroidSharePlugin());
        locator.RegisterInstance<CloudService>(new AndroidCloudService());
        locator.RegisterInstance<GameActivitiesProvider>(new AndroidActivitiesProvider());
        // The same provider is already registered under its own class. These two keys let callers
        // ask for just the kind of ad they show, while both kinds still go through one object.
        locator.RegisterInstance<IInterstitialAdProvider>(adProvider);
        locator.RegisterInstance<IRewardedVideoAdProvider>(adProvider);
    }
}
