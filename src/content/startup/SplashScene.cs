using Zyrona.Content.Skies;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Menu;
using Zyrona.Engine.Physics;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Startup;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.Startup;

/// <summary>The first scene: a sunrise and the logo, which cover "Main" while it starts and keep clicks from it.</summary>
internal static class SplashScene
{
    private const int AboveEveryScreen = 1000;

    // The reporter is a root of its own: under the splash, it would take the sound service with it when the splash goes.
    public static IEnumerable<SceneObject> Build() =>
    [
        SoundSystem.Build(out var audioManager),
        new SceneObject("SplashScreenServiceReporter").With(new SplashScreenServiceReporter { audioManager = audioManager }),
        Box("SplashScreen",
                SplashArt.Build(), Layer("Blocker").Blocking().With(new BoxTrigger()), MenuPopups.Consent(out var consent))
            .With(new Canvas { SortOrder = AboveEveryScreen })
            .With(new BakeAhead { pictures = [.. SpaceSkies.Home.Pictures] })
            .With(new SplashScreen { splashMusic = Music.Splash.AsJingle(), gdprPopup = consent }),
    ];
}
