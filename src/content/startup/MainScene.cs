using Zyrona.Content.Configuration;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Content.Startup;

/// <summary>The scene that holds the whole game.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject time = new SceneObject("TimeScaleController").With(new TimeScaleController(), out var timeScaleController);
        SceneObject sound = SoundSystem.Build(out var audioManager);
        SceneObject data = new SceneObject("GameData")
            .With(new ConfigService { config = GameConfig.Root }, out var configService)
            .With(new GameDataController(), out var gameDataController);

        SceneObject root = new SceneObject("ServiceReporter").With(new ServiceReporter
        {
            timeScaleController = timeScaleController,
            configService = configService,
            audioManager = audioManager,
            gameDataController = gameDataController,
        });

        // The root comes first: everything after it reads its services while it is created.
        return [root, data, time, sound];
    }
}
