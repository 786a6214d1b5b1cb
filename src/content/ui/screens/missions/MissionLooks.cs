/*
 * Makes small animated models that depict a mission's objective: an enemy, a pickup or a captive
 * ship. Of picks the kind from the mission's config and has a look built for the themes through
 * Themed. Each look passes through Posed, which nests the model in a tilted, scaled object inside
 * a swaying one, so that the sway never disturbs the pose. The span given to Posed decides how
 * large the model comes out.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay;
using Zyrona.Content.Models;
using Zyrona.Engine.Animation;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.UI.Screens.Missions;

namespace Zyrona.Content.UI.Screens.Missions;

/// <summary>The models that stand for missions among widgets, in every theme. Each is 100 units of the canvas wide.</summary>
internal static class MissionLooks
{
    /// <summary>
    /// Posed divides this by the span that it is given: a span of 40 gives a scale of 2.5.
    /// </summary>
    private const float Width = 100;

    /// <summary>
    /// One way takes 2.4 s, so a full sway there and back takes 4.8 s.
    /// </summary>
    private static readonly Clip Sway = new Clip("MissionSway", ClipWrap.BackAndForth)
        .Rotation("", (0, new(6, -20, 0)), (2.4f, new(-6, 20, 0)))
        .Position("", (0, new(0, -2, 0)), (2.4f, new(0, 2, 0)));

    /// <summary>
    /// Missions that are neither kills nor collections fall to the last case and show the theme's
    /// own ship inside a bubble.
    /// </summary>
    public static MissionVisualizer Of(GenericMissionConfig mission)
    {
        SceneObject looks = mission switch
        {
            KillMissionConfig kill => Enemy(kill.MissionDataConfig.EnemyType),
            CollectMissionConfig collect =>
                Themed.LooksOfModels(theme => PickupModels.Of(theme, collect.MissionDataConfig.PickUpType), Pickup),
            _ => InEveryTheme(theme => Captive(ShipModels.Of(ShipOf(theme)))),
        };
        return looks.Add<MissionVisualizer>();
    }

    /// <summary>It shows nothing until its <see cref="GameThemeVisualizer"/> is initialized.</summary>
    public static SceneObject Enemy(Enemy.Type type) => InEveryTheme(theme =>
    {
        // The half turn is applied to the model itself, inside the tilt and the sway that Posed
        // adds around it.
        Model model = EnemyModels.Of(theme, type);
        return Posed(model.ToObject(inRealTime: true).Holding(Glows.Aura(model)).Turned(yaw: 180), Span(model), tilt: 58);
    });

    /// <summary>
    /// The widened span leaves room for the halo. A model 40 wide gets a halo of 88 and is posed as
    /// if it were 50 wide, so it is scaled by 2 and comes out 80 wide.
    /// </summary>
    private static SceneObject Pickup(Model model) => Posed(
        model.ToObject(inRealTime: true).Holding(Glows.Halo(model.Accent, Span(model) * 2.2f)), Span(model) * 1.25f, tilt: 80);

    private static SceneObject Captive(Model ship)
    {
        // The bubble, not the ship, is fitted to the width. For a ship 40 wide the bubble is 50
        // and the span 47.5, so the bubble comes out about 105 wide and the ship about 84.
        float bubble = Span(ship) * 1.25f;
        return Posed(ship.ToObject(inRealTime: true).Holding(Glows.ForceField(Palette.Violet, bubble)), bubble * 0.95f, tilt: 62);
    }

    private static SceneObject InEveryTheme(Func<GameTheme, SceneObject> look) => Themed.Looks(look, out _);

    /// <param name="tilt">How far the model's top is turned to the eye, in degrees.</param>
    private static SceneObject Posed(SceneObject model, float span, float tilt) => new SceneObject("Look").Holding(
        new SceneObject("Sway").With(new ClipPlayer(Sway) { PlaysOnEnable = true, RealTime = true })
            .Holding(new SceneObject("Pose").Turned(pitch: -tilt).Scaled(Width / span).Holding(model)));

    /// <summary>
    /// Takes the larger of the two horizontal extents. Height is left out, so a tall, narrow model
    /// is scaled by its footprint alone.
    /// </summary>
    private static float Span(Model model) => MathF.Max(model.Mesh.Bounds.Size.X, model.Mesh.Bounds.Size.Z);

    /// <summary>
    /// Themes without a ship of their own in this list fall back to Zyrona.
    /// </summary>
    private static PlayerShipType ShipOf(GameTheme theme) => theme switch
    {
        GameTheme.Chompo => PlayerShipType.Chompo,
        GameTheme.Frostel => PlayerShipType.Frostel,
        GameTheme.Aerobo => PlayerShipType.Aerobo,
        GameTheme.Rollumba => PlayerShipType.Rollumba,
        _ => PlayerShipType.Zyrona,
    };
}
