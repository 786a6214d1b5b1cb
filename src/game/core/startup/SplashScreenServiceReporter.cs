namespace Zyrona.Game.Core.Startup;

/// <summary>Registers the sound service for the whole life of the application, so that music can span scene loads.</summary>
public sealed class SplashScreenServiceReporter : BaseServiceReporter
{
    [Authored] internal AudioManager? audioManager;

    protected override void RegisterServices(ServiceLocator locator)
    {
        SceneObject.SurvivesSceneLoads = true;
        if (audioManager is not null && !locator.HasService<IAudioService>())
        {
            locator.RegisterInstance<IAudioService>(audioManager);
        }
    }

    protected override void RemoveServices(ServiceLocator locator) => locator.Remove<IAudioService>();
}
