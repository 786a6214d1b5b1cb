using Zyrona.Engine.Audio;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>What the player's bullets, mines and shields do once they are out.</summary>
public sealed class WeaponSounds
{
    public IReadOnlyList<AudioClip> Explosions { get; } = Variations(0.6, Level.Soft, tape => tape
        .Burst(Blast(0.45, 290)).Tone(Thump(0.3), 68).Hall(-15), "BulletExplosions");

    /// <summary>For the explosive shot and a ghost's return.</summary>
    public IReadOnlyList<AudioClip> BigExplosions { get; } = Variations(1.4, Level.Bold, tape => tape
        .Burst(Blast(1.1, 230)).Tone(Thump(0.7), 48).Tone(Zap(0.6), 110, gain: -6).Hall());

    public IReadOnlyList<AudioClip> StarExplosions { get; } = Variations(0.7, Level.Soft, tape => tape
        .Tone(Thump(0.25), 75).Burst(Blast(0.25, 450), gain: -3).Notes(Chime, "E5 B5 E6", 0.04, gain: -2));

    public IReadOnlyList<AudioClip> MineDetonations { get; } = Variations(0.8, Level.Clear, tape => tape
        .Burst(Click, gain: -6).Burst(Blast(0.6, 260), at: 0.015).Tone(Thump(0.4), 58, at: 0.015).Hall(-14));

    public IReadOnlyList<AudioClip> GlitchDetonations { get; } = Variations(0.6, Level.Clear, tape => tape
        .Tone(Thump(0.3), 62).Burst(Blast(0.45, 300).Tremolo(24), gain: -2)
        .Scatter(Square.Decay(0.05).LowPass(2400), 600, 10, over: 0.35, gain: -4));

    public IReadOnlyList<AudioClip> Ricochets { get; } = Variations(0.22, Level.Rapid, tape => tape
        .Tone(Sine.Fm(1.41, 1, 0.05).Decay(0.19).Slide(-8).Vibrato(38, 0.5), 1400).Burst(Click, gain: -10));

    public IReadOnlyList<AudioClip> PelletBounces { get; } = Variations(0.16, Level.Rapid, tape => tape.Tone(Bubble, 520));

    public AudioClip BallBounce { get; } = Effect(0.35, Level.Soft, tape => tape
        .Tone(Thump(0.28), 85).Tone(Marimba.Decay(0.15), 196, gain: -3).Burst(Blast(0.1, 260), gain: -8));

    /// <summary>A barrier or a trail burns something up.</summary>
    public AudioClip Sizzle { get; } = Effect(0.22, Level.Rapid, tape => tape
        .Tone(Saw.Decay(0.18).Vibrato(70, 5).BandPass(1300), 180).Scatter(Crackle, 1, 4, over: 0.1, gain: -5));

    public IReadOnlyList<AudioClip> ShieldImpacts { get; } = Variations(0.35, Level.Soft, tape => tape
        .Tone(Clank.Decay(0.3).Bend(-5, 0.1), 165).Tone(Thump(0.2), 75));

    /// <summary>Heard for every enemy that the giant ship bites, often for several at once, as a barrier's sizzle is.</summary>
    public AudioClip GiantBite { get; } = Effect(0.3, Level.Soft, tape => tape
        .Tone(Clank.Decay(0.06), 420).Burst(Blast(0.12, 380), at: 0.05).Tone(Thump(0.18), 85, at: 0.05));

    /// <summary>The crackle of the trail's nodes, over the hum of the ability itself.</summary>
    public AudioClip TrailNodes { get; } = Loop(2, Level.Faint, tape => tape
        .Drone(Saw.BandPass(900).Tremolo(13, 0.8), 100).Scatter(Crackle, 1, 26, over: 2, gain: 1));
}
