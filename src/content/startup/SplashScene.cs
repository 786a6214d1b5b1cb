using Zyrona.Content.Sound;
using Zyrona.Game.Core.Startup;

namespace Zyrona.Content.Startup;

/// <summary>The first scene: the logo that covers "Main" while it starts.</summary>
internal static class SplashScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SoundSystem.Build(out var audioManager),
        new SceneObject("SplashScreenServiceReporter").With(new SplashScreenServiceReporter { audioManager = audioManager }),
        new SceneObject("SplashScreen").With(new SplashScreen { splashMusic = Music.Splash.AsJingle() }),
    ];
}
