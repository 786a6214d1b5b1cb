/*
 * Assembles the Main scene as a list of objects. Build creates the parts in the order their
 * dependencies demand, gathers their controllers in one ServiceReporter and returns the objects in
 * scene order. It reads GameConfig and BalanceTables directly, so the content has to be loaded
 * beforehand; the factory in Launcher calls Build only after GameConfig.LoadAll has succeeded.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.Debug;
using Zyrona.Content.Effects;
using Zyrona.Content.Pools;
using Zyrona.Content.Run;
using Zyrona.Content.Services;
using Zyrona.Content.Skies;
using Zyrona.Content.UI;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Missions;

namespace Zyrona.Content.Startup;

/// <summary>The scene that holds the whole game.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Comes first because the online services need its MenuQueue, and the run in turn needs
        // their FriendImage.
        GameInterface ui = GameInterface.Build();
        OnlineServices online = OnlineServices.Build(ui.MenuQueue);
        RunSetup run = RunSetup.Build(online.FriendImage);
        SceneObject sound = SoundSystem.Build(out AudioManager audioManager);
        // Has to exist before the reporter, whose initialiser adds further components to it.
        SceneObject services = new SceneObject("Services").With(new BakeAhead { pictures = EffectMaterials.Pictures });

        // Each services.Add both attaches a component and returns it for the field. Initialisers
        // run from top to bottom, so reordering these lines also reorders the adding of the
        // components.
        SceneObject root = new SceneObject("ServiceReporter").With(new ServiceReporter
        {
            timeScaleController = services.Add<TimeScaleController>(),
            configService = services.Add(new ConfigService { config = GameConfig.Root }),
            gameDataController = services.Add<GameDataController>(),
            scoreController = services.Add(new ScoreController
            {
                enemyBalance = BalanceTables.Enemies,
                sectorBalance = BalanceTables.Sectors,
            }),
            missionService = services.Add<MissionService>(),
            mapleSpawningService = services.Add<MapleSpawningService>(),
            audioManager = audioManager,
            gameplayController = run.Gameplay,
            fieldController = run.Field,
            cameraController = run.Camera,
            backgroundController = run.Background,
            inputController = ui.Input,
            pauseController = ui.Pause,
            messageDisplayController = ui.Messages,
            alertService = ui.Alerts,
            achievementsController = online.Statistics,
            inAppPurchaseController = online.Purchases,
            adProvider = online.Ads,
            crossPromotionService = online.CrossPromotion,
        });

        // Objects are created in this order, and each may use what stands before it.
        return
        [
            root, sound, SoundSystem.Listener(), .. run.Objects, services, Pools(), .. online.Roots, ui.MapRig, ui.Root,
            DeveloperTools.Build(),
        ];
    }

    /// <summary>
    /// Puts four pool controllers on one object, which Build places after the run and the services
    /// and before the online and interface roots.
    /// </summary>
    private static SceneObject Pools() => new SceneObject("Pools").With(
        GameplayPools.Controller(), EffectPools.Controller(), AbilityPools.Controller(), TwinShipPools.Controller());
}
