/*
 * Holds one clip for each pickup sound and maps pickup types to them through Of. Ordinary and
 * hyperspace coins sit at the Soft level, while the rarer pickups are Bold, 7 decibels higher at
 * their loudest moment. Clips are created with the class but synthesised when asked for samples.
 */
using Zyrona.Engine.Audio;
using Zyrona.Game.Gameplay.Weapons;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>Collecting things. The rarer the thing, the longer and louder it rings.</summary>
public sealed class PickupSounds
{
    public AudioClip Coin { get; } = Effect(0.35, Level.Soft, tape => tape
        .Notes(Glass.Decay(0.25), "A5 C6 A6", 0.028).Burst(Click, gain: -16));

    public AudioClip HyperspaceCoin { get; } = Effect(0.5, Level.Soft, tape => tape
        .Notes(Glass.Decay(0.2), "C6 E6 C7", 0.028).Echo(0.11, -11));

    public AudioClip Ability { get; } = Effect(0.8, Level.Bold, tape => tape
        .Notes(Pluck, "A4 C5 E5 A5 E6", 0.04).Tone(Sine.Decay(0.3, 0.02).Slide(19), 220, gain: -4).Hall());

    /// <summary>
    /// Six zaps, 0.045 seconds apart, fill 0.27 seconds, and the chime takes the next step. A
    /// different count or step needs a new start time for the chime.
    /// </summary>
    public AudioClip FireRate { get; } = Effect(0.7, Level.Bold, tape => tape
        .Run(Zap(0.1), 392, 6, 0.045, rise: 2.4).Notes(Chime, "G5+D6", at: 0.27).Hall(-12));

    public AudioClip WarpCapsule { get; } = Effect(1, Level.Bold, tape => tape
        .Tone(Sine.Fm(2, 1).Decay(0.3, 0.06).Slide(19).Vibrato(22, 1), 330, gain: -2).Notes(Chime, "D5 A5 E6", 0.07, at: 0.08)
        .Echo(0.14).Hall());

    public AudioClip Credits { get; } = Effect(2, Level.Bold, tape => tape
        .Notes(Bell, "C5 G5 E6 C6+G6", 0.06).Scatter(Glass, 2100, 6, over: 0.5, at: 0.2, gain: -11).Hall());

    /// <summary>
    /// Score pickups share the fire rate sound. A type without a case throws, so a new pickup type
    /// needs its case here before it can be collected with a sound.
    /// </summary>
    public AudioClip Of(PickUpType pickUp) => pickUp switch
    {
        PickUpType.Coins => Coin,
        PickUpType.HyperSpaceCoins => HyperspaceCoin,
        PickUpType.Ability => Ability,
        PickUpType.FireRate or PickUpType.Score => FireRate,
        PickUpType.WarpCapsule => WarpCapsule,
        PickUpType.Credits => Credits,
        _ => throw new ArgumentOutOfRangeException(nameof(pickUp), pickUp, "No pickup is of this type."),
    };
}
