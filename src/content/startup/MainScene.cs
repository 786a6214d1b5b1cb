using Zyrona.Game.Core.Startup;
using Zyrona.Game.Core.Timing;

namespace Zyrona.Content.Startup;

/// <summary>The scene that holds the whole game.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject time = new SceneObject("TimeScaleController").With(new TimeScaleController(), out var timeScaleController);
        SceneObject sound = SoundSystem.Build(out var audioManager);

        SceneObject root = new SceneObject("ServiceReporter").With(new ServiceReporter
        {
            timeScaleController = timeScaleController,
            audioManager = audioManager,
        });

        // The root comes first: everything after it reads its services while it is created.
        return [root, time, sound];
    }
}
