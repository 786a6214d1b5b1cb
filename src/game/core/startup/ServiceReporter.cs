using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Game.Core.Startup;

/// <summary>
/// The composition root: the first object of "Main", which registers every service before anything else is created.
/// The order is binding, because constructors read the services above them.
/// </summary>
public sealed class ServiceReporter : BaseServiceReporter
{
    [Authored] internal TimeScaleController timeScaleController = null!;
    [Authored] internal ConfigService configService = null!;
    [Authored] internal AudioManager audioManager = null!;
    [Authored] internal GameDataController gameDataController = null!;

    protected override void RegisterServices(ServiceLocator locator)
    {
        locator.Register<ApplicationServices, ApplicationServices>();
        locator.RegisterInstance(configService);
        locator.RegisterInstance<ITimeScaleController>(timeScaleController);
        if (!locator.HasService<IAudioService>()) locator.RegisterInstance<IAudioService>(audioManager);
        locator.RegisterInstance(gameDataController);
        locator.RegisterInstance(new GameStateMachine());
        locator.RegisterInstance<IPlayerSaveDataService>(new PlayerSaveDataPlayerPrefsService());
        locator.RegisterInstance(new AbilityNotificationChecker());
        locator.Register<InGameCoinsController, InGameCoinsController>();
        locator.Register<InGameWarpCapsulesController, InGameWarpCapsulesController>();
        locator.Register<InGameCreditsController, InGameCreditsController>();
        locator.Register<StageEventBusService, StageEventBusService>();
        locator.Register<AbilityUpgradeFactory, AbilityUpgradeFactory>();
        locator.Register<UIThemeService, UIThemeService>();
        locator.RegisterInstance(new GameThemeService());
    }

    protected override void OnStart()
    {
        // The identifier itself is half of the saved record's pass phrase, so it stays out of the log.
        Log.Info("Device identifier: (not logged)");

        var machine = ServiceLocator.Get<GameStateMachine>();
        machine.Start();
        machine.DoTransition<InitializeGameTransition>();
    }

    protected override void RemoveServices(ServiceLocator locator)
    {
        locator.Remove<ConfigService>();
        locator.Remove<ITimeScaleController>();
        locator.Remove<IAudioService>();
        locator.Remove<GameDataController>();
        locator.Remove<IPlayerSaveDataService>();
        locator.Remove<InGameCoinsController>();
        locator.Remove<InGameWarpCapsulesController>();
        locator.Remove<InGameCreditsController>();
        locator.Remove<StageEventBusService>();
        locator.Remove<AbilityUpgradeFactory>();
        locator.Remove<GameThemeService>();
    }
}
