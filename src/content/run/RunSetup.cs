/*
 * Assembles the objects of a run and wires them to one another through the GameplayController.
 * Build makes the fleet, the tunnel and the pad, then the camera that takes them as companions,
 * and last the controller that refers to nearly all of it. The result holds the controllers that a
 * caller needs, and the root objects in their order of creation. The helpers below each make one
 * root with its components.
 */
using Zyrona.Content.Bosses;
using Zyrona.Content.Configuration;
using Zyrona.Content.Gameplay.Ships;
using Zyrona.Content.Gameplay.Stages;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Content.Skies;
using Zyrona.Content.Sound;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Triggers;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Services.Social;

namespace Zyrona.Content.Run;

/// <summary>Everything in the world that a run is played with.</summary>
/// <param name="Objects">The roots, in the order in which they must be created.</param>
internal sealed record RunSetup(
    GameplayController Gameplay, CameraController Camera, FieldController Field,
    BackgroundController Background, SceneObject[] Objects)
{
    public static List<SectorData> Sectors => Templates.Shared(() => GameConfig.Read<List<SectorData>>("sectors"));

    public static RunSetup Build(DisplayRandomFriendImage friendImage)
    {
        // These three must exist before the camera rig, which looks up the PlayAnimation of each
        // as it is built.
        Player player = Fleet.Build();
        Hyperspace hyperspace = HyperspaceTunnel.Build();
        SceneObject pad = LaunchPad.Build();
        CameraController cameraRig = CameraRig.Build(out Camera camera, player.SceneObject, pad, hyperspace.SceneObject);
        BackgroundController background = Galaxies.Build();

        // The camera comes from the rig's out parameter, and BuildField gets the same one, so run
        // and field agree on the view. The friend image is only referred to here: it belongs to
        // the canvas of FriendLayouts and is not among the roots.
        var gameplay = new SceneObject("GameplayController").With(new Difficulty()).Add(new GameplayController
        {
            player = player,
            camera = camera,
            hyperSpace = hyperspace,
            sectorController = BuildSectors(),
            fieldController = BuildField(camera),
            splineController = EnemyPaths.Controller(),
            stageFlow = StageSetup.Flow(),
            gridController = StageSetup.Grid(),
            pickUpController = PickUpTemplates.Controller(),
            bossPlayController = BossRig.Build(),
            displayRandomFriendImage = friendImage,
        });

        // The music first, so that it hears of the fleet's end before the run's controller does: on a quit, that leaves
        // for the menu, which takes some 25 ms, and the music would only stop after it.
        Component[] parts =
        [
            BuildMusic(), cameraRig, gameplay, player, background, gameplay.FieldController, gameplay.SectorController,
            gameplay.SplineController, gameplay.StageFlow, gameplay.GridController, gameplay.PickUpController,
            gameplay.BossPlayController, hyperspace,
        ];
        // Keeps the order of the parts, since each is replaced by the object it sits on. The pad
        // is a bare scene object with no component to list, so it is appended at the end, which
        // makes fourteen roots.
        return new(gameplay, cameraRig, gameplay.FieldController, background, [.. parts.Select(part => part.SceneObject), pad]);
    }

    /// <summary>
    /// The stage clearer sits on the same object as the controller that is given it, so the one
    /// root brings both.
    /// </summary>
    private static SectorController BuildSectors() => new SceneObject("SectorController")
        .With(new StageClearer(), out var clearer)
        .Add(new SectorController { sectorData = Sectors, stageClearer = clearer });

    /// <summary>
    /// The trigger box measures 300 along z, or 150 to either side when centred. That goes beyond
    /// the 115 or so that the overhead camera sees at height 0, so objects can be inside the field
    /// before they come into view.
    /// </summary>
    private static FieldController BuildField(Camera camera) => new SceneObject("Field")
        .With(new BoxTrigger { Size = new(220, 80, 300) }, new TriggerVolume())
        .OnLayer(Layers.Field)
        .Add(new FieldController { gameCamera = camera });

    /// <summary>
    /// Both lists keep the order of the Music tables they are made from, one track for each entry,
    /// so a reordering there reorders them here.
    /// </summary>
    private static StageAudio BuildMusic() => new SceneObject("StageAudio").Add(new StageAudio
    {
        stageTransitionAudio = Sounds.Run.HyperspaceEnter.AsEffect(),
        gameMusic = [.. Music.RunByTheme.Select(track => track.AsMusic())],
        menuThemeMusic = [.. Music.MenuByTheme.Select(track => track.AsMusic())],
    });
}
