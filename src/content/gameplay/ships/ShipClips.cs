/*
 * Holds the clips that move a ship about its place, roll it and drive its engines. Flight and
 * Rolls are played on the ship's pose object, and Waddles on the hull deeper inside, so a gait
 * adds to a flight move and does not overwrite it. Throttle links a clip to the Exhaust, so flames
 * and trails follow the motion.
 */
using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Ships.Players;
using static Zyrona.Content.Gameplay.Ships.Exhaust;
using static Zyrona.Content.Run.CameraRig;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>How a ship of the fleet moves about its place in the formation.</summary>
internal static class ShipClips
{
    /// <summary>
    /// Relative to the pose object, so it must match the names of the objects nested in
    /// ShipTemplates.
    /// </summary>
    private const string Hull = "Swing/Hull";

    /// <summary>
    /// Keep these above Flight: static initialisers run from top to bottom, and Flight would
    /// otherwise read zero vectors.
    /// </summary>
    private static readonly Vector3 Sunk = new(0, -0.25f, 0);
    private static readonly Vector3 Risen = new(0, 0.35f, 0);

    /// <summary>The first is the pose that a ship is spawned in.</summary>
    public static Clip[] Flight { get; } =
    [
        Level(PlayerShipExtraAnimations.ANIMATION_NAME_GAMEPLAY).Throttle(Hull, (0, Cruising)),
        new Clip("PlayerShip_MenuAnimation", ClipWrap.Loop)
            .Position("", (0, Sunk), (1.6f, Risen), (3.2f, Sunk), (4.8f, Risen), (6.4f, Sunk))
            .Rotation("", (0, new(-1.5f, -2, 3.5f)), (3.2f, new(1, 2, -3.5f)), (6.4f, new(-1.5f, -2, 3.5f)))
            .Throttle(Hull, (0, Idling)),
        new Clip("PlayerShip_Intro")
            .Position("", (0, Vector3.Zero), (0.55f, new(0, 2, 5)), (1.3f, new(0, 3, 10)), (IntroSeconds, Vector3.Zero))
            .Rotation("", (0, Vector3.Zero), (0.7f, new(-8, 0, 10)), (1.8f, new(0, 0, -372)), (IntroSeconds, new(0, 0, -360)))
            .Throttle(Hull, (0, Idling), (0.35f, Idling), (0.65f, Afterburning), (1.5f, Afterburning), (IntroSeconds, Cruising)),
        Level("PlayerShip_StageTransitionIn").Throttle(Hull, (0, Cruising), (0.5f, Idling), (DiveSeconds, Afterburning)),
        Level("PlayerShip_StageTransitionPosition").Throttle(Hull, (0, Afterburning)),
        Level("PlayerShip_StageTransitionOut").Throttle(Hull, (0, Afterburning), (SurfaceSeconds, Cruising)),
    ];

    /// <summary>
    /// One full turn each way, which ends looking just as it began.
    /// </summary>
    public static Clip[] Rolls { get; } =
    [
        new Clip(PlayerShipExtraAnimations.ANIMATION_NAMES_GHOST[0]).Roll("", (0, 0), (0.8f, 360)),
        new Clip(PlayerShipExtraAnimations.ANIMATION_NAMES_GHOST[1]).Roll("", (0, 0), (0.8f, -360)),
    ];

    /// <summary>The armadillo snuffles about in the menu, and trots in a run.</summary>
    public static Clip[] Waddles { get; } =
    [
        new Clip(RollumbaShipAnimator.MenuClip, ClipWrap.BackAndForth).Rotation("", (0, new(0, -3, 2)), (1.1f, new(0, 3, -2))),
        new Clip(RollumbaShipAnimator.RunClip, ClipWrap.BackAndForth).Rotation("", (0, new(0, -2, 6)), (0.22f, new(0, 2, -6))),
    ];

    /// <summary>
    /// The object at the path must bear an Exhaust. Captives uses this too, with a path of its own.
    /// </summary>
    public static Clip Throttle(this Clip clip, string path, params Keyframe<float>[] keys) =>
        clip.Drive<Exhaust, float>(path, exhaust => exhaust.Throttle, (exhaust, value) => exhaust.Throttle = value, keys);

    /// <summary>
    /// Holds the ship at its place with no roll, for clips in which only the throttle changes.
    /// </summary>
    private static Clip Level(string name) => new Clip(name).Position("", (0, Vector3.Zero)).Roll("", (0, 0));
}
