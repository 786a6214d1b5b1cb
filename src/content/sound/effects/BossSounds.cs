/*
 * Builds the boss's clips as layered recordings that run when a clip is asked for samples, so
 * creating the class synthesises nothing. Each property passes a length, a Level and a recording
 * step to Effect, Loop or Variations, and the clip is named after the property unless a name is
 * given. The Level sets the loudest moment of the finished mix, so the gains inside a recording
 * balance its layers against each other.
 */
using Zyrona.Engine.Audio;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>The boss and its weapons.</summary>
public sealed class BossSounds
{
    /// <summary>The seconds from the start of <see cref="Explosion"/> to its main blast.</summary>
    public const double ExplosionClimax = 1.9;

    public AudioClip FlyBy { get; } = Effect(3.6, Level.Bold, tape => tape
        .Tone(Growl.Decay(2.6, 0.7).Slide(-8).Tremolo(11, 0.4), 73).Burst(Whoosh(3.2, 900, -2.6), gain: -3).Hall());

    /// <summary>
    /// Chords and thumps share the 0.7 second step, so they strike together at 0, 0.7 and 1.4
    /// seconds. Change both steps as one.
    /// </summary>
    public AudioClip Warning { get; } = Effect(3.2, Level.Bold, tape => tape
        .Notes(Brass.Bend(-4, 0.3), "A3+Eb4 A3+Eb4 A3+Eb4", 0.7, hold: 0.45).Run(Thump(0.6), 55, 3, 0.7, gain: -3).Hall(-8));

    public AudioClip Roar { get; } = Effect(2.2, Level.Bold, tape => tape
        .Tone(Growl.Bend(-9, 0.6).Slide(-5).Wah(0.4, 1.3).Tremolo(27, 0.5), 82, hold: 1.1).Burst(Whoosh(1.6, 700, -1), gain: -6)
        .Hall(-8));

    /// <summary>
    /// The explicit name yields BossShotsA to BossShotsC; the property name alone would give the
    /// same clip names as the enemies' Shots.
    /// </summary>
    public IReadOnlyList<AudioClip> Shots { get; } = Variations(0.35, Level.Soft, tape => tape
        .Tone(Square.Decay(0.28).Slide(-14).LowPass(800, 2).Snap(1.5, 0.2), 220).Tone(Thump(0.2), 72, gain: -3), "BossShots");

    public IReadOnlyList<AudioClip> MissileShots { get; } = Variations(0.8, Level.Clear, tape => tape
        .Tone(Thump(0.25), 68).Burst(Noise.Decay(0.7, 0.04).BandPass(420, 1.5).Sweep(1.6).Drive(3)));

    public AudioClip MissileBeep { get; } = Effect(0.1, Level.Soft, tape => tape.Tone(Sine.Fm(2, 0.5), "D#6", hold: 0.045));

    /// <summary>Peaks after 0.7 seconds, as the laser fires.</summary>
    public AudioClip LaserWarmUp { get; } = Effect(0.95, Level.Bold, tape => tape
        .Tone(Charge(0.7, 26).Tremolo(21, 0.5), 110).Tone(Sine.Decay(0.1, 0.7).Slide(26), 330, gain: -6));

    /// <summary>
    /// The wobble rates 7, 14 and 28 make 14, 28 and 56 whole cycles in 2 seconds, so each is back
    /// where it began when the clip repeats. Keep rate times length whole when changing either. The
    /// clip is named LaserLoop.
    /// </summary>
    public AudioClip Laser { get; } = Loop(2, Level.Clear, tape => tape
        .Drone(Saw.Unison(3, 20).LowPass(1100, 2).Wah(7, 0.5).Drive(4), 55).Drone(Sine.Fm(0.5, 2).Vibrato(14, 0.5), 440, -9)
        .Drone(Noise.BandPass(1900).Tremolo(28, 0.7), 1, -11));

    public IReadOnlyList<AudioClip> Hits { get; } = Variations(0.14, Level.Rapid, tape => tape
        .Tone(Clank.Decay(0.11), 280).Burst(Crackle, gain: -6), "BossHits");

    public IReadOnlyList<AudioClip> PartExplosions { get; } = Variations(1.5, Level.Bold, tape => tape
        .Burst(Blast(1.1, 220)).Tone(Thump(0.7), 50).Scatter(Clank.Decay(0.4), 300, 6, over: 0.6, gain: -6).Hall());

    /// <summary>
    /// Eight small thumps, 0.21 seconds apart, start between 0 and 1.47 seconds and lead up to the
    /// climax, where the charge ends and the large blast and deep thump begin. These take their
    /// time from the constant, so they move with it; the run of thumps does not.
    /// </summary>
    public AudioClip Explosion { get; } = Effect(5.5, Level.Huge, tape => tape
        .Burst(Blast(0.7, 330), gain: -6).Run(Thump(0.4), 60, 8, 0.21, rise: 1, gain: -7)
        .Tone(Charge(ExplosionClimax, 19), 65, gain: -6).Tone(Growl.Decay(2.4, 0.1).Slide(-20), 131, gain: -8)
        .Burst(Blast(3.2, 170), at: ExplosionClimax).Tone(Thump(2), 40, at: ExplosionClimax)
        .Scatter(Crackle, 1, 26, over: 2.2, at: ExplosionClimax + 0.1, gain: -14)
        .Hall(-8), "BossExplosion");
}
