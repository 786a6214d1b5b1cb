/*
 * Holds the clips for enemy fire, movement and destruction, and picks the explosion that suits a
 * theme. Most sounds come from Variations, which turns one recording into three clips that differ
 * in their take number, so a caller can vary a sound that repeats often. The recordings run when a
 * clip is asked for samples, not when this class is created. ExplosionsOf hands out the lists
 * stored in the properties, so repeated calls for a theme return the same clips.
 */
using Zyrona.Engine.Audio;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>The enemies: what they fire, how they move and how they end.</summary>
public sealed class EnemySounds
{
    // Enemy fire is reedy and falls, the player's is round: the ear tells them apart as the eye does.
    public IReadOnlyList<AudioClip> Shots { get; } = Variations(0.25, Level.Soft, tape => tape
        .Tone(Square.Decay(0.22).Slide(-15).LowPass(1100, 2).Snap(1.2, 0.15), 370));

    /// <summary>
    /// Falls further than the plain shot, by 24 against 15, and starts higher, at 830 against 370,
    /// which sets aimed fire apart by ear.
    /// </summary>
    public IReadOnlyList<AudioClip> AimedShots { get; } = Variations(0.35, Level.Soft, tape => tape
        .Tone(Pulse.Decay(0.3).Slide(-24).LowPass(1600, 3).Sweep(-1.5), 830).Burst(Click, gain: -12));

    /// <summary>
    /// The three notes start at 0, 0.04 and 0.08 seconds, closer together than their 0.17 second
    /// decay, so they overlap into one burst.
    /// </summary>
    public IReadOnlyList<AudioClip> SpreadShots { get; } = Variations(0.35, Level.Soft, tape => tape
        .Run(Square.Decay(0.17).Slide(-12).LowPass(1400, 2), 420, 3, 0.04, rise: -3).Burst(Blast(0.14, 400), gain: -5));

    /// <summary>
    /// Eight notes, 0.06 seconds apart, start between 0 and 0.42 seconds. The last one's 0.13
    /// second decay still fits in the 0.7 second clip; more notes or a wider step need a longer
    /// clip.
    /// </summary>
    public IReadOnlyList<AudioClip> RingShots { get; } = Variations(0.7, Level.Soft, tape => tape
        .Run(Square.Decay(0.13).Slide(-9).LowPass(1300, 2), 260, 8, 0.06, rise: 1.5));

    public IReadOnlyList<AudioClip> Hits { get; } = Variations(0.1, Level.Rapid, tape => tape
        .Tone(Clank.Decay(0.07).Bend(5, 0.03), 620).Burst(Crackle, gain: -4));

    public IReadOnlyList<AudioClip> Dives { get; } = Variations(1.1, Level.Rapid, tape => tape
        .Tone(Saw.Unison(2, 22).Decay(1.1, 0.2).Slide(-13).LowPass(1500, 2).Sweep(-1.6).Tremolo(23, 0.5), 290)
        .Burst(Whoosh(1.1, 1700, -2), gain: -3));

    /// <summary>
    /// The warbling tone swells for 0.3 seconds, and the clank and thump follow together at 0.32 as
    /// the new shape locks in. Move both hits if the swell changes length.
    /// </summary>
    public IReadOnlyList<AudioClip> Transformations { get; } = Variations(0.75, Level.Clear, tape => tape
        .Tone(Sine.Fm(1.5, 3).Decay(0.15, 0.3).Slide(16).Vibrato(19, 2), 170).Tone(Clank, 330, at: 0.32)
        .Tone(Thump(0.2), 90, at: 0.32, gain: -3).Hall(-13));

    /// <summary>
    /// Also serves as the fallback in ExplosionsOf, so it has to suit an enemy of any theme without
    /// a case there.
    /// </summary>
    public IReadOnlyList<AudioClip> Explosions { get; } = Variations(0.55, Level.Clear, tape => tape
        .Burst(Blast(0.42, 380)).Tone(Thump(0.24), 78, gain: -1).Tone(Zap(0.16), 190, gain: -8)
        .Scatter(Crackle, 1, 5, over: 0.25, at: 0.04, gain: -13).Hall(-15));

    public IReadOnlyList<AudioClip> ChompoExplosions { get; } = Variations(0.6, Level.Clear, tape => tape
        .Burst(Blast(0.35, 170), gain: -2).Tone(Thump(0.26), 74, gain: -1).Scatter(Bubble, 420, 8, over: 0.4).Hall(-14));

    public IReadOnlyList<AudioClip> FrostelExplosions { get; } = Variations(0.7, Level.Clear, tape => tape
        .Burst(Blast(0.2, 620)).Tone(Thump(0.18), 90, gain: -2).Scatter(Glass, 1500, 9, over: 0.3, gain: -4).Hall(-12));

    public IReadOnlyList<AudioClip> AeroboExplosions { get; } = Variations(0.6, Level.Clear, tape => tape
        .Burst(Blast(0.25, 450)).Tone(Thump(0.15), 105, gain: -1).Scatter(Clank, 640, 5, over: 0.3, at: 0.03, gain: -6)
        .Burst(Noise.BandPass(2600).Decay(0.45, 0.04).Sweep(-1), gain: -13));

    public IReadOnlyList<AudioClip> RollumbaExplosions { get; } = Variations(0.6, Level.Clear, tape => tape
        .Burst(Blast(0.45, 250).Tremolo(31, 0.6)).Tone(Thump(0.3), 66).Scatter(Marimba.Decay(0.08), 430, 7, 0.35, gain: -6));

    /// <summary>For the big enemies and the carriers.</summary>
    public IReadOnlyList<AudioClip> HeavyExplosions { get; } = Variations(1.2, Level.Bold, tape => tape
        .Burst(Blast(0.95, 240)).Tone(Thump(0.55), 54).Burst(Blast(0.35, 420), at: 0.1, gain: -5)
        .Scatter(Crackle, 1, 10, over: 0.7, at: 0.06, gain: -13).Hall(-12));

    /// <summary>A wreck that has tumbled away bursts in the distance.</summary>
    public IReadOnlyList<AudioClip> WreckExplosions { get; } = Variations(0.8, Level.Rapid, tape => tape
        .Burst(Blast(0.6, 130)).Tone(Thump(0.35), 58, gain: -3).Hall(-7));

    public AudioClip MapleArrive { get; } = Effect(2, Level.Bold, tape => tape
        .Burst(Whoosh(0.6, 500, 2.5), gain: -5).Notes(Bell, "E5 A#5 B5 E6", 0.08, at: 0.1).Hall(-7));

    /// <summary>
    /// The charge lasts 0.7 seconds and the zap follows at 0.72, so the departure is heard as a
    /// build-up and a release. The two times must change together.
    /// </summary>
    public AudioClip MapleLeave { get; } = Effect(1.8, Level.Clear, tape => tape
        .Tone(Charge(0.7, 24).Tremolo(16, 0.6), 165).Tone(Zap(0.45), 330, at: 0.72).Hall(-8));

    /// <summary>
    /// The first five notes climb 0.065 seconds apart, and the closing chord falls in the sixth
    /// slot, at 0.325 seconds.
    /// </summary>
    public AudioClip MapleKilled { get; } = Effect(1.7, Level.Bold, tape => tape
        .Burst(Blast(0.5, 330), gain: -3).Notes(Chime, "E5 G#5 B5 E6 G#6 B5+E6+B6", 0.065).Hall(-6));

    /// <summary>
    /// A theme without a case here gets the standard explosions instead of an error, so a new theme
    /// stays audible but sounds generic until it is added. Heavy enemies and wrecks have their own
    /// lists, which do not depend on the theme.
    /// </summary>
    public IReadOnlyList<AudioClip> ExplosionsOf(GameTheme theme) => theme switch
    {
        GameTheme.Chompo => ChompoExplosions,
        GameTheme.Frostel => FrostelExplosions,
        GameTheme.Aerobo => AeroboExplosions,
        GameTheme.Rollumba => RollumbaExplosions,
        _ => Explosions,
    };
}
