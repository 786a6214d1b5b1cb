/*
 * Builds the model of a captive ship: a pose with the hull in it, a cage around it and a burst for
 * the moment it breaks out. Of assembles these parts and adds a ClipPlayer with the shared clips,
 * named by constants of TwinShipVisual. The clips find their targets by object name, so the names
 * in Of and the paths in Clips must change together.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Ships.Players.Twins;
using static Zyrona.Content.Gameplay.Ships.Exhaust;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>The ships that carriers tow in cages, which are also what is seen of a twin as it comes and goes.</summary>
internal static class Captives
{
    /// <summary>
    /// The path from the clip player to the object that bears the Exhaust. Its last part is the
    /// name that Exhaust.Hull gives.
    /// </summary>
    private const string Hull = "Pose/Hull";
    /// <summary>
    /// The scale in the cage. The release starts from the same value, so the ship does not jump in
    /// size as it swells to 1.
    /// </summary>
    private const float Cowering = 0.92f;

    private static readonly Color Confinement = Palette.Violet.Color.WithAlpha(0.3f);

    /// <summary>
    /// Every clip states which of the cage and the breakout are seen, so none relies on the clip
    /// before it. In the cage the throttle is 0, which puts the flames out.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(TwinShipVisual.CAPTIVE_CLIP, ClipWrap.BackAndForth).Showing("Cage").Hiding("Breakout")
            .Position("Pose", (0, new(-0.5f, 0, 0)), (0.3f, new(0.5f, 0, 0)))
            .Rotation("Pose", (0, new(0, -9, 14)), (0.3f, new(0, 9, -14)))
            .Scale("Pose", (0, Cowering))
            .Throttle(Hull, (0, 0)),

        // It spins free, lights its engines, and is out of sight by the time it is put behind the fleet.
        new Clip(TwinShipVisual.RELEASED_CLIP).Hiding("Cage").Showing("Breakout")
            .Position(
                "Pose", (0, Vector3.Zero), (1.2f, new(0, 30, 0)), (2.15f, new(0, 20, -8)), (2.7f, new(0, 0, 280), Ease.InQuad))
            .Rotation("Pose", (0, Vector3.Zero), (1.2f, new(0, 720, 0), Ease.OutCubic), (2.1f, new(0, 720, 360)))
            .Scale("Pose", (0, Cowering), (0.4f, 1, Ease.OutBack))
            .Throttle(Hull, (0, 0), (0.9f, 0), (1.3f, Cruising), (2.1f, Idling), (2.3f, Afterburning)),
        Free(TwinShipVisual.APPROACH_CLIP)
            .Position("Pose", (0, Vector3.Zero)).Roll("Pose", (0, 0)).Throttle(Hull, (0, Afterburning)),
        Free(TwinShipVisual.FLY_AWAY_FROM_PLAYER_CLIP)
            .Position("Pose", (0, Vector3.Zero), (0.35f, new(8, 6, -6)), (1.3f, new(70, 70, 210), Ease.InCubic))
            .Rotation("Pose", (0, Vector3.Zero), (0.35f, new(0, 8, -40)), (1.3f, new(-15, 18, -400), Ease.InSine))
            .Throttle(Hull, (0, Cruising), (0.35f, Idling), (0.6f, Afterburning)),
    ];

    public static SceneObject Of(PlayerShipConfig ship) => Templates.Shared(() =>
    {
        Model model = ShipModels.Of(ship.PlayerShipType);
        // Starts inactive, and is shown by the release clip alone.
        SceneObject breakout = Bursts.Effect(
                "Breakout",
                Bursts.Ring(Palette.Violet, 48),
                Bursts.Sparks(Palette.Violet, 12, count: 24) with { OtherColor = Palette.Cyan },
                Bursts.Glints(Palette.Cyan, 16) with { Rate = 12, Duration = 1.8f })
            .With(Bursts.Debris(SceneryModels.Shard, 16));
        return new SceneObject($"{ship.PlayerShipType}Captive")
            .Holding(
                new SceneObject("Pose").Holding(Exhaust.Hull(model, out _), Glows.Halo(Palette.Cyan, 32, 0.25f)),
                new SceneObject("Cage").Holding(SceneryModels.Cage.ToObject(), Glows.ForceField(Confinement, 20)),
                breakout.Inactive())
            .With(new ClipPlayer(Clips), new TwinShipVisual
            {
                playerShipData = ship,
                flySound = Sounds.Ships.TwinFly.AsEffect(),
                obtainedMusic = Sounds.Ships.TwinFreedJingle.AsJingle(),
                attachToMainShipSound = Sounds.Ships.TwinAttach.AsEffect(),
            });
    }, ship.PlayerShipType);

    /// <summary>
    /// The start of the clips for a ship already out of its cage: full size, with both cage and
    /// burst hidden.
    /// </summary>
    private static Clip Free(string name) => new Clip(name).Hiding("Cage", "Breakout").Scale("Pose", (0, 1));
}
