using Zyrona.Content.Sound;
using Zyrona.Engine.Physics;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Startup;

namespace Zyrona.Content.Startup;

/// <summary>The first scene: a sunrise and the logo, which cover "Main" while it starts.</summary>
internal static class SplashScene
{
    private const int AboveEveryScreen = 1000;

    // The reporter is a root of its own: under the splash, it would take the sound service with it when the splash goes.
    public static IEnumerable<SceneObject> Build() =>
    [
        SoundSystem.Build(out var audioManager),
        new SceneObject("SplashScreenServiceReporter").With(new SplashScreenServiceReporter { audioManager = audioManager }),
        new SceneObject("SplashScreen", new AnchoredRect())
            .With(new Canvas { SortOrder = AboveEveryScreen }, new SplashScreen { splashMusic = Music.Splash.AsJingle() })
            .Holding(SplashArt.Build(), Blocker()),
    ];

    /// <summary>Keeps clicks from the menu that is already there, behind the splash.</summary>
    private static SceneObject Blocker()
    {
        SceneObject blocker = new SceneObject("Blocker", new AnchoredRect()).With(new HitArea(), new BoxTrigger());
        blocker.Rect.Stretch(Vector2.Zero, Vector2.One);
        return blocker;
    }
}
