/*
 * Sets up the fleet's ability slots and the flashes for the start and end of an ability.
 * Controller makes Count new slots, and one start and one end effect for each GameTheme in the
 * order of Enum.GetValues, which is by numeric value. StartFlash and EndFlash both take shape and
 * colour from MotifOf, so a theme looks alike in the two.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;
using static Zyrona.Content.Abilities.AbilityLights;

namespace Zyrona.Content.Abilities;

/// <summary>The fleet's four slots, and the flash in which a ship of each theme takes up and lays down an ability.</summary>
internal static class AbilitySlots
{
    public const int Count = 4;

    /// <summary>Goes on the fleet's root, after its <see cref="Player"/>.</summary>
    public static PlayerAbilitySlotsController Controller() => new()
    {
        abilitySlots = [.. Enumerable.Range(0, Count).Select(_ => new AbilitySlot())],
        activateAbilityEffects = [.. Enum.GetValues<GameTheme>().Select(StartFlash)],
        deActivateAbilityEffects = [.. Enum.GetValues<GameTheme>().Select(EndFlash)],
        activateAbilityColorHighlight = Frost,
    };

    private static SceneObject StartFlash(GameTheme theme)
    {
        var (motif, color) = MotifOf(theme);
        return Bursts.Effect(
            $"{theme}AbilityStart",
            Bursts.Flash(color.WithAlpha(0.7f), 64, 0.45f) with { Shape = EffectShape.Rays, Spin = 90 },
            Scatter(motif, color, 8, count: 16, reach: 34),
            Bursts.Flash(Color.White, 50, 0.22f))
            .Holding(AbilityBlasts.Front(color, radius: 30, seconds: 0.5f));
    }

    private static SceneObject EndFlash(GameTheme theme)
    {
        var (motif, color) = MotifOf(theme);
        // Closing makes an endless stream of rings; Burst, Loops and HeadStart cut it to a single
        // ring, seen from its beginning. The pieces wait 0.25 seconds, so they break out just
        // before the ring has closed at 0.35, and then drift backwards.
        return Bursts.Effect(
            $"{theme}AbilityEnd",
            Closing(color, 48, perSecond: 0, life: 0.35f) with { Burst = 1, Loops = false, HeadStart = 0 },
            Scatter(motif, color.WithAlpha(0.7f), 4.5f, count: 8, reach: 14)
                with
            { Delay = 0.25f, Life = 0.6f, Drift = Vector3.Back * 30 });
    }

    /// <summary>
    /// A theme without an arm here falls to the cyan hexagon instead of failing.
    /// </summary>
    private static (EffectShape Motif, Color Color) MotifOf(GameTheme theme) => theme switch
    {
        GameTheme.Chompo => (EffectShape.Bubble, Mint),
        GameTheme.Frostel => (EffectShape.Snowflake, Frost),
        GameTheme.Aerobo => (EffectShape.Crescent, Sunlight),
        GameTheme.Rollumba => (EffectShape.Star, Palette.Amber),
        _ => (EffectShape.Hexagon, Cyan),
    };
}
