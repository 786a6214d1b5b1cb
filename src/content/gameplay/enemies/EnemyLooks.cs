/*
 * Assembles an enemy's visible object from its themed model, a backlight, an aura and an animator.
 * Of shares one template for each theme and type, and Build makes it. Ordinary enemies only rock
 * from side to side, while the maple gets a portal and a state graph that arrives, wavers and
 * warps away.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Content.Gameplay.Enemies;

/// <summary>What an enemy shows in each theme: its model, its lights and their movement.</summary>
internal static class EnemyLooks
{
    /// <summary>
    /// Both names serve as object names and as the paths in the clips below, so the two uses must
    /// stay the same.
    /// </summary>
    private const string Hull = "Hull";
    private const string Portal = "Portal";
    /// <summary>
    /// What is left of the despawn once the warp is taken off. It must exceed 1.3 s, the last fixed
    /// key of the waver, for that clip's keys to stay in order.
    /// </summary>
    private const float WaverSeconds = MapleEnemyShip.DespawnDuration - MapleEnemyShip.WarpAnimationDuration;

    private static readonly Clip Fly = new Clip("Fly", ClipWrap.BackAndForth).Roll(Hull, (0, -9), (0.3f, 9));

    private static readonly Clip MapleArrive = new Clip("Arrive").Hiding(Portal)
        .Scale(Hull, (0, 0.05f), (0.5f, 1.25f, Ease.OutBack));

    /// <summary>
    /// The states change without a fade, so each clip starts where the last one ended: the hull
    /// enters at 1.25 and leaves at 1.3, and the portal leaves at 1.
    /// </summary>
    private static readonly Clip MapleWaver = new Clip("Waver").Showing(Portal)
        .Scale(Portal, (0, 0.05f), (WaverSeconds, 1))
        .Scale(Hull, (0, 1.25f), (0.3f, 0.95f), (0.6f, 1.25f), (0.85f, 0.95f), (1.1f, 1.3f), (1.3f, 0.95f), (WaverSeconds, 1.3f));

    /// <summary>
    /// Two and a half turns, speeding up. The hull has vanished by 0.62 s, before the portal shuts
    /// at 0.74 s.
    /// </summary>
    private static readonly Clip MapleWarp = new Clip("Warp")
        .Yaw(Hull, (0, 0), (0.72f, 900, Ease.InQuad))
        .Scale(Hull, (0, 1.3f), (0.62f, 0.02f, Ease.InQuad))
        .Scale(Portal, (0, 1), (0.5f, 1.5f), (0.74f, 0.02f, Ease.InQuad));

    /// <summary>A type has the same one in every theme.</summary>
    public static Color AccentOf(Enemy.Type type) => EnemyModels.Of(GameTheme.Default, type).Accent;

    public static SceneObject Of(GameTheme theme, Enemy.Type type) => Templates.Shared(() => Build(theme, type), (theme, type));

    private static SceneObject Build(GameTheme theme, Enemy.Type type)
    {
        Model model = EnemyModels.Of(theme, type);
        // Model and aura share this parent, so the clips move them as one while the backlight
        // stays still.
        SceneObject hull = new SceneObject(Hull).Holding(model.ToObject(), Glows.Aura(model));

        // The backlight tells whether the enemy is on screen. The hull cannot: it is hidden while the enemy is curled up.
        SceneObject look = Glows.Halo(model.Accent, size: 12, strength: 0.12f)
            .With(new RendererVisibilityChecker())
            .Holding(hull);
        look.Name = model.Name;
        // This comes before the maple is singled out, so a maple in this theme can curl up too.
        if (theme == GameTheme.Chompo)
        {
            look.With(new GhostVisualsController { ghostTransform = hull.Transform, ghostBuzzedPrefab = Curled(type) });
        }

        if (type != Enemy.Type.Maple) return look.With(new Animator(new StateGraph(Fly)));

        // The light around it says "treasure" from across the field.
        hull.Holding(
            EnemyEffects.Rays(size: 34, spin: 40), Glows.Halo(Palette.Gold, 30, 0.4f), Bursts.Glitter(Palette.PaleGold, 13, 6));
        // The portal is the hull's sibling, not its child, or it would shrink along with it. It
        // starts hidden until the waver shows it.
        return look.Holding(new SceneObject(Portal).Holding(EnemyEffects.Vortex()).Inactive()).With(new Animator(MapleStates()));
    }

    private static SceneObject Curled(Enemy.Type type) => new SceneObject("Curled")
        .Holding(
            EnemyModels.Curled(type).ToObject().As(out SceneObject calm),
            EnemyModels.CurledBlink(type).ToObject().As(out SceneObject alarmed))
        .With(new GhostBuzzedVisuals { ghostBuzzed = calm, ghostBuzzedBlink = alarmed });

    private static StateGraph MapleStates() => new StateGraph(MapleArrive, MapleWaver, MapleWarp)
        .OnTrigger(MapleEnemyShip.TriggerNameReset, to: MapleArrive.Name, fade: 0)
        .OnTrigger(MapleEnemyShip.TriggerNameDespawn, to: MapleWaver.Name, fade: 0)
        .OnEnd(MapleWaver.Name, MapleWarp.Name, fade: 0)
        .During(MapleWarp.Name, new AnimatorStateAudio { stateAudio = Sounds.Enemies.MapleLeave.AsEffect() });
}
