/*
 * Gives each player ship a voice made of three clip groups, and holds the sounds of ships being
 * hit, lost, revived and joined by a twin. The static Ship helper builds a voice from a name, a
 * patch, a motif and a shot recording, and derives the call for help and the greeting from the
 * same motif, so a ship is recognisable in both. Of finds the voice for a ship type. The voices
 * are built once, with the class, but their sounds are synthesised when a clip is asked for
 * samples.
 */
using Zyrona.Content.Sound.Synthesis;
using Zyrona.Engine.Audio;
using Zyrona.Game.Data;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>One ship's own voice: its cannon, its call when it is held captive, and its greeting when it is chosen.</summary>
public sealed record ShipVoice(IReadOnlyList<AudioClip> Shots, AudioClip Help, AudioClip Select);

/// <summary>The player's ships.</summary>
public sealed class ShipSounds
{
    /// <summary>
    /// The name is passed on as the prefix of the clip names: ZyronaShotA to ZyronaShotC,
    /// ZyronaHelp and ZyronaSelect. It must differ from ship to ship to keep the names distinct.
    /// </summary>
    public ShipVoice Zyrona { get; } = Ship(nameof(Zyrona), Anthem, "A4 E5 A5 E5+A5+C#6",
        tape => tape.Tone(Zap(0.13), 520).Burst(Click, gain: -17));

    public ShipVoice Nebulite { get; } = Ship(nameof(Nebulite), Keys.Vibrato(6, 0.2), "E5 G5 B5 G5+B5+D6",
        tape => tape.Tone(Sine.Fm(2, 0.9, 0.1).Decay(0.15, 0.008).Slide(-12).Vibrato(45, 1), 990));

    public ShipVoice Sunlancer { get; } = Ship(nameof(Sunlancer), Brass, "D4 A4 D5 A4+D5+F#5",
        tape => tape.Tone(Saw.Unison(2, 20).Decay(0.14).Bend(12, 0.1).LowPass(1200, 1.5).Snap(1.6, 0.1), 587));

    /// <summary>
    /// The motif begins with E2 twice, so this ship's call for help repeats one low note instead of
    /// moving between two.
    /// </summary>
    public ShipVoice Tyranox { get; } = Ship(nameof(Tyranox), Anthem.Drive(4).Held(0.01, 0.4, 0.7), "E2 E2 G2 A2+E3+A3",
        tape => tape.Tone(Thump(0.14), 130).Burst(Blast(0.1, 400), gain: -3));

    /// <summary>
    /// The last three arguments of Scatter are positional: a spread of 0.05 seconds, a start at 0
    /// and a gain of -9.
    /// </summary>
    public ShipVoice Boltwing { get; } = Ship(nameof(Boltwing), Pulse.Decay(0.7).LowPass(2600).Vibrato(28, 0.4),
        "B4 F#5 E5 F#5+B5",
        tape => tape.Tone(Pulse.Decay(0.12).Bend(14, 0.1).Vibrato(90, 4).LowPass(2200), 330).Scatter(Crackle, 1, 3, 0.05, 0, -9));

    /// <summary>
    /// The second bubble follows 0.03 seconds later, higher and 9 decibels quieter, which makes one
    /// shot sound like a double pop.
    /// </summary>
    public ShipVoice Chompo { get; } = Ship(nameof(Chompo), Sine.Fm(2, 1.5, 0.5).Decay(0.9).Bend(-7, 0.1), "D4 F4 A3 D4+A4",
        tape => tape.Tone(Bubble, 300).Tone(Bubble, 450, at: 0.03, gain: -9));

    public ShipVoice Frostel { get; } = Ship(nameof(Frostel), Bell, "B5 E5 G5 E5+B5+E6",
        tape => tape.Tone(Glass.Decay(0.13).Bend(5, 0.04), 1175).Tone(Zap(0.07), 590, gain: -7));

    public ShipVoice Aerobo { get; } = Ship(nameof(Aerobo), Flute, "G4 C5 E5 C5+E5+G5",
        tape => tape.Burst(Noise.BandPass(900, 2).Decay(0.09).Snap(1, 0.05)).Tone(Clank.Decay(0.07), 390, gain: -2));

    public ShipVoice Rollumba { get; } = Ship(nameof(Rollumba), Marimba, "E4 G4 A4 E4+B4+E5",
        tape => tape.Tone(Marimba.Decay(0.13).Bend(10, 0.05), 247).Burst(Blast(0.09, 320), gain: -7));

    /// <summary>
    /// The explicit name sets these clips apart from the enemies' Hits and from BossHits; Explosion
    /// is named for the same reason.
    /// </summary>
    public IReadOnlyList<AudioClip> Hits { get; } = Variations(0.3, Level.Clear, tape => tape
        .Tone(Clank, 210).Tone(Thump(0.2), 80, gain: -2).Burst(Blast(0.15, 500), gain: -4), "ShipHits");

    /// <summary>The last ship is lost, and the music stops under this.</summary>
    public AudioClip Explosion { get; } = Effect(3, Level.Huge, tape => tape
        .Burst(Blast(2.2, 190)).Tone(Thump(1.2), 46).Burst(Blast(0.9, 330), at: 0.17, gain: -4)
        .Tone(Saw.Unison(3, 25).Decay(2.6, 0.05).Slide(-34).LowPass(2200, 2).Sweep(-3.5), 440, gain: -7)
        .Scatter(Clank, 520, 12, over: 1.3, at: 0.1, gain: -11).Hall(-8), "ShipExplosion");

    /// <summary>One of two ships is lost.</summary>
    public AudioClip TwinExplosion { get; } = Effect(1.5, Level.Bold, tape => tape
        .Burst(Blast(1, 260)).Tone(Thump(0.6), 55).Notes(Pluck, "E5 C5 G#4", 0.1, at: 0.08, gain: -4).Hall());

    /// <summary>
    /// The charge lasts 0.45 seconds, and the chord and thump both start as it ends. The thump's
    /// time and gain are positional, so all three values of 0.45 must be changed together.
    /// </summary>
    public AudioClip Revive { get; } = Effect(1.5, Level.Bold, tape => tape
        .Tone(Charge(0.45, 19), "A2", gain: -3).Notes(Anthem, "A4+E5+A5", at: 0.45, hold: 0.3).Tone(Thump(0.4), 55, 0.45, -3)
        .Hall());

    /// <summary>A freed captive flies in, or away.</summary>
    public AudioClip TwinFly { get; } = Effect(0.9, Level.Clear, tape => tape
        .Burst(Whoosh(0.8, 450, 2.4)).Tone(Triangle.Unison(2, 15).Decay(0.5, 0.25).Slide(17), 220, gain: -4));

    /// <summary>Cut off when the twin docks, about 3.1 seconds in; it has all but ended by then.</summary>
    public AudioClip TwinFreedJingle { get; } = Effect(3.1, Level.Bold, tape => tape
        .Notes(Chime, "C5 E5 G5 C6 . G5 C6 . D5 G5 B5 D6 . B5 D6 . E6", 0.107)
        .Notes(Brass, "C4+E4+G4 D4+G4+B4 E4+G4+C5", 0.856, gain: -2, hold: 0.7).Hall(-7));

    /// <summary>
    /// The second clank, higher than the first, and the thump fall together at 0.07 seconds, like a
    /// latch closing; the chime confirms it at 0.12.
    /// </summary>
    public AudioClip TwinAttach { get; } = Effect(0.9, Level.Bold, tape => tape
        .Tone(Clank, 180).Tone(Clank, 270, at: 0.07).Tone(Thump(0.3), 65, at: 0.07).Notes(Chime, "C6+G6", at: 0.12, gain: -3)
        .Hall());

    /// <summary>
    /// Unlike the explosions by theme, an unknown ship throws instead of falling back to another
    /// voice. A new ship type needs both a property and a case here.
    /// </summary>
    public ShipVoice Of(PlayerShipType ship) => ship switch
    {
        PlayerShipType.Zyrona => Zyrona,
        PlayerShipType.Nebulite => Nebulite,
        PlayerShipType.Sunlancer => Sunlancer,
        PlayerShipType.Tyranox => Tyranox,
        PlayerShipType.Boltwing => Boltwing,
        PlayerShipType.Chompo => Chompo,
        PlayerShipType.Frostel => Frostel,
        PlayerShipType.Aerobo => Aerobo,
        PlayerShipType.Rollumba => Rollumba,
        _ => throw new ArgumentOutOfRangeException(nameof(ship), ship, "No such ship."),
    };

    /// <param name="motif">Three notes and a chord. The first two notes are also the call for help.</param>
    private static ShipVoice Ship(string name, Patch voice, string motif, Action<Tape> shot) => new(
        Once(0.17, Level.Rapid, shot).Takes(name + "Shot"),
        Once(0.4, Level.Rapid, tape => tape.Notes(voice.Decay(0.2, 0.01).Bend(-4, 0.1), CallOf(motif), 0.1)).Clip(name + "Help"),
        Once(1.9, Level.Bold, tape => tape
            .Burst(Whoosh(0.7, 400, 2.5), gain: -9).Notes(voice, motif, 0.11, hold: 0.14).Tone(Thump(0.4), 55, 0.33, -5).Hall(-7))
            .Clip(name + "Select"));

    /// <summary>
    /// Keeps the first two notes: "A4 E5 A5 E5+A5+C#6" becomes "A4 E5". A motif with fewer than two
    /// parts makes the range throw, and since the call sits inside the recording step, that happens
    /// when the help clip is synthesised, not when the voice is built.
    /// </summary>
    private static string CallOf(string motif) => string.Join(' ', motif.Split(' ')[..2]);
}
