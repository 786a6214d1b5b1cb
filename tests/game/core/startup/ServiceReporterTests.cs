/*
 * Starts a whole game, brings it to the menu and checks which object the locator returns for each
 * listed service type. Two tables drive the single test: one ties a service to a component that
 * must exist exactly once, the other to the exact type of the object returned. Two further checks
 * cover services that are reachable under several types. All lookups go through Of. A service that
 * appears in neither a table nor these checks is not examined, so a new registration needs its own
 * row.
 */
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.Registry;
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

namespace Zyrona.Game.Tests.Core.Startup;

/// <summary>
/// The tables hold only types and can therefore be static; the objects behind them belong to the
/// game that the test starts.
/// </summary>
public sealed class ServiceReporterTests
{
    /// <summary>Components of "Main" that the root registers: each must be the scene's only one, or two would disagree.</summary>
    private static readonly (Type Service, Type Component)[] InTheScene =
    [
        (typeof(ConfigService), typeof(ConfigService)),
        (typeof(ITimeScaleController), typeof(TimeScaleController)),
        (typeof(InputController), typeof(InputController)),
        (typeof(FieldController), typeof(FieldController)),
        (typeof(CameraController), typeof(CameraController)),
        (typeof(GameDataController), typeof(GameDataController)),
        (typeof(GameplayController), typeof(GameplayController)),
        (typeof(MessageDisplayController), typeof(MessageDisplayController)),
        (typeof(BackgroundController), typeof(BackgroundController)),
        (typeof(PauseController), typeof(PauseController)),
        (typeof(AchievementsController), typeof(AchievementsController)),
        (typeof(ScoreController), typeof(ScoreController)),
        (typeof(MissionService), typeof(MissionService)),
        (typeof(AlertService), typeof(AlertService)),
        (typeof(ZyronaMediationAdProvider), typeof(ZyronaMediationAdProvider)),
        (typeof(MapleSpawningService), typeof(MapleSpawningService)),
        (typeof(InAppPurchaseController), typeof(InAppPurchaseController)),
        (typeof(CrossPromotionService), typeof(CrossPromotionService)),
    ];

    /// <summary>What the root builds itself, or leaves to be built at the first lookup.</summary>
    private static readonly (Type Service, Type Object)[] Built =
    [
        (typeof(ApplicationServices), typeof(ApplicationServices)),
        (typeof(InternetConnectionChecker), typeof(InternetConnectionChecker)),
        (typeof(IAudioService), typeof(AudioManager)),
        (typeof(GameStateMachine), typeof(GameStateMachine)),
        (typeof(IPlayerSaveDataService), typeof(PlayerSaveDataPlayerPrefsService)),
        (typeof(NotificationController), typeof(ZyronaNotificationController)),
        (typeof(FirstPlayChecker), typeof(FirstPlayChecker)),
        (typeof(AbilityNotificationChecker), typeof(AbilityNotificationChecker)),
        (typeof(InGameCoinsController), typeof(InGameCoinsController)),
        (typeof(InGameWarpCapsulesController), typeof(InGameWarpCapsulesController)),
        (typeof(InGameCreditsController), typeof(InGameCreditsController)),
        (typeof(StageEventBusService), typeof(StageEventBusService)),
        (typeof(AbilityUpgradeFactory), typeof(AbilityUpgradeFactory)),
        (typeof(FreeRewardChestService), typeof(FreeRewardChestService)),
        (typeof(WarpSectorService), typeof(WarpSectorService)),
        (typeof(UIThemeService), typeof(UIThemeService)),
        (typeof(GameThemeService), typeof(GameThemeService)),
        (typeof(PlayerActivityTimeUpdater), typeof(PlayerActivityTimeUpdater)),
        (typeof(ShipFleet), typeof(ShipFleet)),
        (typeof(AttributionProvider), typeof(AttributionAndroid)),
        (typeof(ISharePlugin), typeof(AndroidSharePlugin)),
        (typeof(CloudService), typeof(AndroidCloudService)),
        (typeof(GameActivitiesProvider), typeof(AndroidActivitiesProvider)),
        (typeof(ZyronaRemoteGameAnalytic), typeof(ZyronaRemoteGameAnalytic)),
    ];

    /// <summary>
    /// Lookups must come after InMenu, which fills the locator, and before the using declaration
    /// disposes the game at the end of the method.
    /// </summary>
    [Fact]
    public void Every_service_of_the_root_is_the_one_object_that_the_game_plays_with()
    {
        using TestGame game = TestGame.InMenu();
        // Inactive objects are included, since a service on one would otherwise seem missing and a
        // second copy on one would go unnoticed. The list is taken before the first lookup here,
        // so a component built by such a lookup is not in it and cannot pass for one of the scene.
        List<Component> everything = Scenes.FindAll<Component>(includeInactive: true);

        foreach (var (service, component) in InTheScene)
        {
            // Assert.Single fails on no match as well as on two, and IsInstanceOfType counts
            // subclasses too. The lookup must then return that very object: for
            // ITimeScaleController, the one TimeScaleController found in the list.
            Assert.Same(Assert.Single(everything, component.IsInstanceOfType), Of(service));
        }

        // IsType wants the exact class, so a subclass of AudioManager would fail for
        // IAudioService. Only the type is compared here, not the identity.
        foreach (var (service, built) in Built) Assert.IsType(built, Of(service));

        // Both ad interfaces must lead to the provider that the first table has tied to the scene,
        // or each kind of ad would keep its own state.
        Assert.All([typeof(IInterstitialAdProvider), typeof(IRewardedVideoAdProvider)],
            service => Assert.Same(Of(typeof(ZyronaMediationAdProvider)), Of(service)));
        // The second table checks only the type of the analytics object; this adds that its two
        // other service types share the one instance.
        Assert.All([typeof(GameAnalytic), typeof(RemoteGameAnalytic)],
            service => Assert.Same(Of(typeof(ZyronaRemoteGameAnalytic)), Of(service)));
    }

    /// <summary>
    /// Takes the type as a value because the tables supply it at run time. Refusing null services
    /// keeps a registered null object from being returned as the real service.
    /// </summary>
    private static object Of(Type service) =>
        ServiceLocator.Instance.GetInstance(service, ServiceLocator.DEFAULT_SERVICE_KEY, allowNullService: false)!;
}
