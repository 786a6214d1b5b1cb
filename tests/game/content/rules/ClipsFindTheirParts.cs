/*
 * Compares the signals that bosses, giant forms and maple ships send with the signals that their
 * animators use, and adds the faults that clip drivers report about themselves. Check pairs each
 * animator from AnimatorsOf with each name from SignalsOf, so a component type must have a case in
 * both switches to be compared. Other components give two empty lists and pass.
 */
using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Abilities.Defences;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>A wrong path only shows once its clip is played, and a signal that no state waits for never shows at all.</summary>
public sealed class ClipsFindTheirParts : IContentRule
{
    /// <summary>
    /// A missing animator is reported once for each signal, because null is not true.
    /// </summary>
    public IEnumerable<string> Check(GameContent content) =>
    [
        .. content.All<ClipDriver>().SelectMany(driver => driver.Faults()),
        .. from sender in content.All<Component>()
           from animator in AnimatorsOf(sender)
           from signal in SignalsOf(sender)
           where animator?.Uses(signal) != true
           select $"{content.PlaceOf(sender)} sends '{signal}', which no state of its animator waits for.",
    ];

    /// <summary>
    /// A maple ship gives one animator for each theme look, so each look must know its signals.
    /// </summary>
    private static IEnumerable<Animator?> AnimatorsOf(Component sender) => sender switch
    {
        Boss boss => [boss.bossAnimator],
        GiantFormAbility giant => [giant.giantFormAnimator],
        MapleEnemyShip maple => maple.gameThemeVisualizer.themeVisuals.Select(look => look.FindInChildren<Animator>()),
        _ => [],
    };

    private static string[] SignalsOf(Component sender) => sender switch
    {
        Boss boss =>
        [
            boss.introductionAnimatorTrigger, boss.dodgeStartAnimatorTrigger, boss.swarmStartAnimatorTrigger,
            boss.exitAnimatorTrigger, boss.exitScreenAnimatorTrigger, boss.resetAnimatorTrigger, boss.tractorBeamAnimatorBool,
        ],
        GiantFormAbility => [GiantFormAbility.GIANT_MODE_TRIGGER],
        MapleEnemyShip => [MapleEnemyShip.TriggerNameDespawn, MapleEnemyShip.TriggerNameReset],
        _ => [],
    };
}
