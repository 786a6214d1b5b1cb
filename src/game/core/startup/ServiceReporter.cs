using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;

namespace Zyrona.Game.Core.Startup;

/// <summary>
/// The composition root: the first object of "Main", which registers every service before anything else is created.
/// The order is binding, because constructors read the services above them.
/// </summary>
public sealed class ServiceReporter : BaseServiceReporter
{
    [Authored] internal TimeScaleController timeScaleController = null!;
    [Authored] internal AudioManager audioManager = null!;

    protected override void RegisterServices(ServiceLocator locator)
    {
        locator.Register<ApplicationServices, ApplicationServices>();
        locator.RegisterInstance<ITimeScaleController>(timeScaleController);
        if (!locator.HasService<IAudioService>()) locator.RegisterInstance<IAudioService>(audioManager);
        locator.RegisterInstance(new GameStateMachine());
    }

    protected override void OnStart()
    {
        var machine = ServiceLocator.Get<GameStateMachine>();
        machine.Start();
        machine.DoTransition<InitializeGameTransition>();
    }

    protected override void RemoveServices(ServiceLocator locator)
    {
        locator.Remove<ITimeScaleController>();
        locator.Remove<IAudioService>();
    }
}
