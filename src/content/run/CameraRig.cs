/*
 * Builds the camera, its nest of pivots and the clips that move it through menu, launch, play and
 * the jumps between stages. A pose is written as a Shot, and Move turns a timed list of shots into
 * tracks for the pivots and the lens. Build puts those clips on the rig and groups its
 * PlayAnimation with those of the companions, whose clips are named after the same states. Static
 * fields are initialised from top to bottom, so Home must stay above the shots, and the shots
 * above Moves.
 */
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using static Zyrona.Game.Gameplay.Flow.View.CameraController;

namespace Zyrona.Content.Run;

/// <summary>
/// The one camera. From the outside in: the rig follows the fleet, clips swing the orbit and slide the boom, and the camera
/// itself only ever shakes.
/// </summary>
internal static class CameraRig
{
    /// <summary>
    /// LaunchPad times its fall by this as well.
    /// </summary>
    public const float IntroSeconds = 2.2f;
    /// <summary>
    /// HyperspaceTunnel ends its fade-in at this moment, so the tunnel is fully opaque when the
    /// dive is over.
    /// </summary>
    public const float DiveSeconds = 1.3f;
    public const float SurfaceSeconds = 1.8f;

    /// <summary>
    /// These paths follow the object names given in Build; rename an object there and its tracks no
    /// longer find it.
    /// </summary>
    private const string Orbit = "Orbit";
    private const string Boom = "Orbit/Boom";
    private const string Lens = "Orbit/Boom/Camera";

    private static readonly Vector3 Home = new(0, 200, 0);

    private static readonly Shot Hangar = new(Target: new(0, -1.8f, -70), Pitch: 26, Yaw: 145, Distance: 62, Angle: 32);
    private static readonly Shot Chase = new(Target: new(0, 0, -66), Pitch: 38, Yaw: 14, Distance: 74, Angle: 50);
    /// <summary>
    /// Looking straight down from Home.Y = 200 above the origin puts the lens exactly at the rig's
    /// own position. With an angle of 60 it sees 200 * tan 30, about 115 units, to either side
    /// along z at height 0.
    /// </summary>
    private static readonly Shot Overhead = new(Target: Vector3.Zero, Pitch: 90, Yaw: 0, Distance: Home.Y, Angle: 60);
    private static readonly Shot Tunnel = Overhead with { Distance = 84, Angle = 76 };

    /// <summary>
    /// From the launch on, each clip starts at the shot where the one before it ends: Overhead,
    /// then Tunnel, then Overhead again. Change a shot in one clip only and the view jumps at the
    /// seam. The clips with a single key hold a pose.
    /// </summary>
    private static readonly Clip[] Moves =
    [
        Move(
            new(MENU_STATE, ClipWrap.BackAndForth),
            (0, Hangar, Ease.Linear), (9, Hangar with { Pitch = 29, Yaw = 133 }, Ease.InOutSine)),
        Move(new(INTRO_STATE), (0, Hangar, Ease.Linear), (1.1f, Chase, Ease.InOutSine), (IntroSeconds, Overhead, Ease.InOutSine))
            .Event<Camera>(0.05f, Lens, _ => Sounds.Run.Launch.AsEffect().Play()),
        Move(new(GAMEPLAY_POSITION_STATE), (0, Overhead, Ease.Linear)),
        Move(new(STAGE_TRANSITION_IN_STATE), (0, Overhead, Ease.Linear), (DiveSeconds, Tunnel, Ease.InOutCubic)),
        Move(new(STAGE_TRANSITION_POSITION_STATE), (0, Tunnel, Ease.Linear)),
        Move(new(STAGE_TRANSITION_OUT_STATE), (0, Tunnel, Ease.Linear), (SurfaceSeconds, Overhead, Ease.InOutCubic)),
    ];

    /// <param name="companions">Objects that play their own clip for each of the camera's moves.</param>
    public static CameraController Build(out Camera camera, params SceneObject[] companions)
    {
        // The mask takes in every layer but SectorMap. The CRT effect is attached but starts
        // switched off.
        SceneObject lens = new SceneObject("Camera") { Tag = Camera.MainTag }
            .With(new Camera { Far = 1600, LayerMask = ~(1 << Layers.SectorMap) }, out camera)
            .With(new CameraEffects(), out var effects)
            .With(new AspectRatioFov())
            .With(new CRT { material = new(Shader.Pixelate), Enabled = false });

        SceneObject rig = new SceneObject("CameraRig").At(Home)
            .Holding(new SceneObject(Orbit).Holding(new SceneObject("Boom").Holding(lens)))
            .With(new ClipPlayer(Moves), new PlayAnimation());

        // The rig already has its PlayAnimation at this point, and each companion must bring one
        // too, since it is looked up here. The rig comes first in the group.
        return rig.Add(new CameraController
        {
            shipMovementFraction = 0.15f,
            defaultPosition = Home,
            animations = rig.Add(new AnimationGroup
            {
                animations = [.. companions.Prepend(rig).Select(item => item.Get<PlayAnimation>())],
            }),
            cameraEffects = effects,
            enableEnemyExplosionShake = false,
            transitionEndSound = Sounds.Run.HyperspaceExit.AsEffect(),
        });
    }

    private static Clip Move(Clip clip, params (float Time, Shot Shot, Ease Ease)[] keys)
    {
        // Picks one part out of each shot and keeps the key's time and easing, so the four tracks
        // below stay in step.
        Keyframe<T>[] Track<T>(Func<Shot, T> part) =>
            Array.ConvertAll(keys, key => new Keyframe<T>(key.Time, part(key.Shot), key.Ease));

        // The orbit hangs under the rig, hence the subtraction of Home: Chase, with its target at
        // (0, 0, -66), gives (0, -200, -66). The boom then slides back along the orbit's turned
        // axis.
        return clip
            .Position(Orbit, Track(shot => shot.Target - Home))
            .Rotation(Orbit, Track(shot => new Vector3(shot.Pitch, shot.Yaw, 0)))
            .Position(Boom, Track(shot => Vector3.Back * shot.Distance))
            .Drive<Camera, float>(
                Lens, lens => lens.FieldOfView, (lens, angle) => lens.FieldOfView = angle, Track(shot => shot.Angle));
    }

    /// <param name="Angle">The vertical field of view.</param>
    private readonly record struct Shot(Vector3 Target, float Pitch, float Yaw, float Distance, float Angle);
}
