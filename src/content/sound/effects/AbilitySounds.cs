/*
 * Synthesizes the clips of the slot abilities and their roulette. Each ability is one property
 * whose initializer calls Ability with an instrument, a motif and a loop recipe, plus a shot
 * recipe if it fires; Ability derives the start and end clips from the motif and names all the
 * clips after the property. Small helpers such as Bed, Hum and Shot fix the length and level of
 * the recipes. Of maps the game's ability type to its voice and throws for one that has no arm, so
 * a new ability needs both a property and an arm there. Catalogue finds the clips by reflection
 * over the public properties.
 */
using System.Runtime.CompilerServices;
using Zyrona.Content.Sound.Synthesis;
using Zyrona.Engine.Audio;
using Zyrona.Game.Gameplay.Weapons;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>The sounds of one ability. <paramref name="Shots"/> is empty for one that fires nothing.</summary>
public sealed record AbilityVoice(AudioClip Start, AudioClip Loop, AudioClip End, IReadOnlyList<AudioClip> Shots);

/// <summary>The slot abilities and their roulette. Each has a motif that rises as it starts and falls as it ends.</summary>
public sealed class AbilitySounds
{
    /// <summary>
    /// The tone decays in 0.06 seconds, inside the 0.08 of the clip, so it is not cut off.
    /// </summary>
    public AudioClip RouletteTick { get; } = Effect(0.08, Level.Soft, tape => tape.Tone(Blip.Decay(0.06), "E6"));

    /// <summary>
    /// The plus sounds both notes together, while a space in a motif puts one after the other. The
    /// upper note is the E6 of the tick, so the stop resolves the ticking.
    /// </summary>
    public AudioClip RouletteStop { get; } = Effect(0.6, Level.Clear, tape => tape.Notes(Chime, "A5+E6").Hall(-12));

    /// <summary>
    /// Gives the clips JumboShotStart, JumboShot and JumboShotEnd, and takes of JumboShotShot. At
    /// 0.45 seconds its shot is long enough for Level.Soft.
    /// </summary>
    public AbilityVoice JumboShot { get; } = Ability(Anthem, "A2 E3 A3 E4", Hum(55, 4),
        Shot(0.45, tape => tape.Tone(Zap(0.38), 140).Tone(Thump(0.3), 62, gain: -2).Burst(Blast(0.2, 300), gain: -8)));

    public AbilityVoice SAMagnet { get; } = Ability(Keys.Vibrato(11, 0.5), "C5 G5 C6 E6",
        Bed(tape => tape.Drone(Sine.Fm(1, 1).Tremolo(6, 0.8), 131).Drone(Sine.Vibrato(3, 0.5).Tremolo(6), 392, -7)));

    public AbilityVoice PlasmaBarrier { get; } = Ability(Strings.Held(0.02, 0.4), "E3 B3 E4 B4",
        Bed(tape => tape.Drone(Saw.Unison(2, 14).LowPass(700, 3).Wah(1, 0.7), 82).Scatter(Crackle, 1, 9, 2, gain: -8)));

    /// <summary>
    /// A shot of exactly 0.4 seconds still counts as rapid, since Shot compares with a strict
    /// greater-than.
    /// </summary>
    public AbilityVoice MissileBarrage { get; } = Ability(Brass, "A3 A3 C4 E4", Rumble(220),
        Shot(0.4, tape => tape.Burst(Noise.Decay(0.35, 0.02).BandPass(650, 1.6).Sweep(1.7)).Tone(Thump(0.1), 110, gain: -4)));

    /// <summary>
    /// A wah of 0.5 a second makes one full sweep in the two-second loop, so it ends where it
    /// began. A rate that is no multiple of 0.5 would break off in mid-sweep at the seam.
    /// </summary>
    public AbilityVoice Ghost { get; } = Ability(Flute.Vibrato(6, 0.5), "A4 C5 E5 G#5",
        Bed(tape => tape.Drone(Noise.BandPass(700, 7).Wah(0.5, 0.7), 1).Drone(Sine.Vibrato(5, 0.3).Tremolo(1), 440, -5)));

    /// <summary>
    /// No shot recipe is given, so Shots is empty.
    /// </summary>
    public AbilityVoice Trail { get; } = Ability(Pluck, "E4 A4 B4 E5", Hum(110, 8));

    public AbilityVoice PiercingBullets { get; } = Ability(Pluck.Bend(-5, 0.06), "D4 A4 D5 A5", Hum(147, 10),
        Shot(0.2, tape => tape.Tone(Saw.Decay(0.17).Bend(19, 0.15).BandPass(1500, 2).Sweep(-1), 620).Burst(Click, gain: -10)));

    public AbilityVoice Mines { get; } = Ability(Clank, "A3 C4 D4 E4", Ticking(Blip, 880, 8));

    public AbilityVoice TwinLaser { get; } = Ability(Anthem.Vibrato(18, 0.3), "A3 E4 A4 E5",
        Beam(tape => tape.Drone(Saw.Unison(3, 12).LowPass(1500, 2).Wah(6, 0.3), 110).Drone(Sine.Vibrato(12, 0.3), 660, -9)));

    /// <summary>
    /// The six zaps start 0.035 apart, the last at 0.175, which leaves it room to ring out within
    /// 0.45 seconds.
    /// </summary>
    public AbilityVoice CircleBarrage { get; } = Ability(Chime, "C5 E5 G5 B5", Hum(131, 3),
        Shot(0.45, tape => tape.Run(Zap(0.12), 390, 6, 0.035, rise: 2).Tone(Thump(0.2), 80, gain: -2)));

    /// <summary>
    /// Built with Once, since Shot would hold this blast to Level.Soft. The loop from Aiming lasts
    /// three seconds, not two: 3, 6 and 12 pulses, spaced a third, a sixth and a twelfth of a
    /// second, fill one second each.
    /// </summary>
    public AbilityVoice ExplosiveShot { get; } = Ability(Brass, "D3 A3 D4 F4", Aiming(Blip),
        Once(0.8, Level.Bold, tape => tape.Tone(Thump(0.5), 56).Burst(Blast(0.5, 380)).Tone(Zap(0.4), 220, gain: -4)));

    public AbilityVoice RamShield { get; } = Ability(Growl.Held(0.01, 0.3), "E2 G2 A2 E3",
        Bed(tape => tape.Drone(Saw.LowPass(420, 2).Tremolo(15, 0.6).Drive(3), 62).Drone(Noise.BandPass(600), 1, -6)));

    public AbilityVoice Turret { get; } = Ability(Clank.Decay(0.12), "G3 G3 D4 G4",
        Bed(tape => tape.Drone(Pulse.LowPass(600).Vibrato(1, 1.5).Tremolo(20, 0.5), 98)),
        Shot(0.14, tape => tape.Burst(Blast(0.09, 550)).Tone(Thump(0.09), 160)));

    public AbilityVoice Spreadshot { get; } = Ability(Pluck, "A4 C5 E5 A5", Hum(110, 5),
        Shot(0.2, tape => tape.Run(Zap(0.11), 560, 3, 0.017, rise: -4).Burst(Blast(0.08, 500), gain: -9)));

    public AbilityVoice TwinZapper { get; } = Ability(Pulse.Decay(0.25).Vibrato(45, 1).LowPass(2400), "B3 F#4 B4 F#5",
        Bed(tape => tape.Drone(Pulse.BandPass(700).Tremolo(17, 0.7), 62).Scatter(Crackle, 1, 14, 2, gain: -4)),
        Shot(0.2, tape => tape.Tone(Saw.Decay(0.16).Vibrato(80, 7).Bend(12, 0.1).LowPass(2400), 300)));

    public AbilityVoice RicochetBullets { get; } = Ability(Glass, "E5 B5 G5 E6", Hum(165, 6),
        Shot(0.18, tape => tape.Tone(Sine.Fm(2, 1, 0.1).Decay(0.15).Bend(-12, 0.1), 780)));

    public AbilityVoice PelletShot { get; } = Ability(Bubble, "D4 F4 A4 D5", Bubbling(330),
        Shot(0.16, tape => tape.Tone(Bubble, 390).Tone(Thump(0.07), 170, gain: -5)));

    public AbilityVoice GlitchMines { get; } = Ability(Square.Decay(0.14).Tremolo(40).LowPass(2400), "D4 G#4 F4 D5",
        Bed(tape => tape.Scatter(Square.Decay(0.04).LowPass(1800), 520, 22, over: 2)));

    /// <summary>
    /// Two runs of four thumps, the second 0.17 seconds behind the first, make a double heartbeat.
    /// Four beats of 0.5 seconds fill the loop exactly, so the beat carries on over the seam.
    /// </summary>
    public AbilityVoice GiantForm { get; } = Ability(Growl.Bend(-5, 0.15), "D2 F2 A2 D3",
        Beam(tape => tape.Run(Thump(0.25), 58, 4, 0.5).Run(Thump(0.2), 73, 4, 0.5, at: 0.17, gain: -3)
            .Drone(Saw.LowPass(300, 3).Wah(2, 0.8), 73, -6)));

    public AbilityVoice ChompoShockwave { get; } = Ability(Sine.Fm(2, 2, 0.4).Decay(0.6), "D3 A3 D4 A4", Bubbling(190),
        Once(1.1, Level.Clear, tape => tape.Tone(Thump(0.7).Tremolo(14, 0.6), 58).Burst(Whoosh(0.6, 900, -2.5), gain: -5)
            .Tone(Sine.Decay(0.6), 880, gain: -7).Hall(-8)));

    public AbilityVoice GhostAerobo { get; } = Ability(Flute, "C5 E5 G5 D6",
        Bed(tape => tape.Drone(Noise.BandPass(950, 2).Wah(0.5, 0.6).Tremolo(7, 0.6), 1).Drone(Sine.Tremolo(1), 523, -10)));

    public AbilityVoice ExplosiveShotAerobo { get; } = Ability(Brass, "G3 C4 E4 G4", Aiming(Clank.Decay(0.04)),
        Once(0.9, Level.Bold, tape => tape.Tone(Thump(0.4), 68).Burst(Blast(0.6, 300)).Tone(Clank.Decay(0.5), 196, gain: -6)));

    public AbilityVoice SpreadshotAerobo { get; } = Ability(Clank.Decay(0.15), "C4 E4 G4 C5", Ticking(Click, 1, 16),
        Shot(0.18, tape => tape.Run(Clank.Decay(0.05), 460, 3, 0.022, rise: -3).Burst(Blast(0.11, 450))));

    public AbilityVoice LavaBeam { get; } = Ability(Growl, "E2 B2 E3 G3",
        Beam(tape => tape.Drone(Noise.LowPass(650).Wah(3, 0.4).Drive(4), 1).Drone(Saw.LowPass(330), 55, -4)
            .Scatter(Bubble, 150, 13, over: 2, gain: -3).Scatter(Crackle, 1, 18, over: 2, gain: -10)));

    public AbilityVoice Shuriken { get; } = Ability(Glass, "E4 F4 B4 E5",
        Bed(tape => tape.Drone(Noise.BandPass(1100, 3).Tremolo(11), 1)),
        Shot(0.28, tape => tape.Burst(Noise.Decay(0.26, 0.01).BandPass(1700, 3).Sweep(-1).Tremolo(34))
            .Tone(Glass.Decay(0.14), 1320, gain: -9)));

    /// <summary>
    /// Eight notes at 0.25 seconds fill the two-second bed, so the tune repeats in time.
    /// </summary>
    public AbilityVoice DiscoStars { get; } = Ability(Keys, "E4+G4 G4+B4 B4+D5 D5+F#5",
        Bed(tape => tape.Notes(Chime.Decay(0.2), "E5 B5 G5 D6 E6 B5 D6 G5", 0.25)),
        Shot(0.35, tape => tape.Tone(Sine.Decay(0.3).Slide(-14), 700).Tone(Chime.Decay(0.2), "B5", gain: -5)));

    public AbilityVoice RollumbaBall { get; } = Ability(Marimba, "E3 G3 B3 E4", Rumble(150),
        Shot(0.55, tape => tape.Tone(Thump(0.35), 70).Burst(Noise.Decay(0.5).LowPass(420).Tremolo(19, 0.8), gain: -1)));

    /// <summary>Slot abilities only: the main magnet is on for the whole run, and silent.</summary>
    public AbilityVoice Of(AbilityType ability) => ability switch
    {
        AbilityType.JumboShot => JumboShot,
        AbilityType.SAMagnet => SAMagnet,
        AbilityType.PlasmaBarrier => PlasmaBarrier,
        AbilityType.MissileBarrage => MissileBarrage,
        AbilityType.Ghost => Ghost,
        AbilityType.Trail => Trail,
        AbilityType.PiercingBullets => PiercingBullets,
        AbilityType.Mines => Mines,
        AbilityType.TwinLaser => TwinLaser,
        AbilityType.CircleBarrage => CircleBarrage,
        AbilityType.ExplosiveShot => ExplosiveShot,
        AbilityType.RamShield => RamShield,
        AbilityType.Turret => Turret,
        AbilityType.Spreadshot => Spreadshot,
        AbilityType.TwinZapper => TwinZapper,
        AbilityType.RicochetBullets => RicochetBullets,
        AbilityType.PelletShot => PelletShot,
        AbilityType.GlitchMines => GlitchMines,
        AbilityType.GiantForm => GiantForm,
        AbilityType.ChompoShockwave => ChompoShockwave,
        AbilityType.GhostAerobo => GhostAerobo,
        AbilityType.ExplosiveShotAerobo => ExplosiveShotAerobo,
        AbilityType.SpreadshotAerobo => SpreadshotAerobo,
        AbilityType.LavaBeam => LavaBeam,
        AbilityType.Shuriken => Shuriken,
        AbilityType.DiscoStars => DiscoStars,
        AbilityType.RollumbaBall => RollumbaBall,
        _ => throw new ArgumentOutOfRangeException(nameof(ability), ability, "Not a slot ability."),
    };

    /// <summary>
    /// The compiler fills in name with the property being initialized, so renaming a property
    /// renames its clips. Calling this through another helper would give every ability that
    /// helper's name.
    /// </summary>
    private static AbilityVoice Ability(
        Patch voice, string motif, Recipe loop, Recipe? shot = null, [CallerMemberName] string name = "")
    {
        // The motif's notes start 0.07 seconds apart, so the fourth comes at 0.21, together with
        // the thump. A motif of another length would need the thump moved.
        var start = Once(1.2, Level.Bold, tape => tape
            .Tone(Charge(0.2, 14), 110, gain: -8).Burst(Whoosh(0.55, 600, 2.2), gain: -9).Notes(voice, motif, 0.07, hold: 0.12)
            .Tone(Thump(0.35), 60, at: 0.21, gain: -4).Hall(-9));
        // Plays the motif backwards: "A2 E3 A3 E4" becomes "E4 A3 E3 A2". Splitting at spaces
        // keeps chords such as "E4+G4" whole. Reverse is called through Enumerable because on an
        // array the plain call can bind to the span method, which reverses in place and returns
        // nothing.
        var end = Once(1.1, Level.Soft, tape => tape
            .Notes(voice, string.Join(' ', Enumerable.Reverse(motif.Split(' '))), 0.06)
            .Tone(Triangle.Decay(0.55).Slide(-22), 330, gain: -4).Hall(-13));
        // Shots must be an empty list and not null, because Catalogue walks each property's value
        // and would fail on a null.
        return new(start.Clip(name + "Start"), loop.Clip(name), end.Clip(name + "End"), shot?.Takes(name + "Shot") ?? []);
    }

    /// <summary>
    /// Longer shots get Level.Soft and the short ones Level.Rapid.
    /// </summary>
    private static Recipe Shot(double seconds, Action<Tape> record) =>
        Once(seconds, seconds > 0.4 ? Level.Soft : Level.Rapid, record);

    /// <summary>
    /// The two seconds are also written into the recipes that fill a bed, as a scatter's over, a
    /// note spacing or a run's spacing. Change them together, or the loop will have a gap or lose
    /// its end.
    /// </summary>
    private static Recipe Bed(Action<Tape> record) => Looped(2, Level.Faint, record);

    /// <summary>
    /// As long as a bed but at Level.Soft. The abilities that use it have no shot clips, so this
    /// loop is all that sounds between their start and end.
    /// </summary>
    private static Recipe Beam(Action<Tape> record) => Looped(2, Level.Soft, record);

    /// <summary>
    /// The filter follows the pitch at four times its frequency: Hum(55, 4) cuts at 220 Hz, which
    /// passes about the first four harmonics. Whole pulses per second always fit evenly into the
    /// two seconds.
    /// </summary>
    private static Recipe Hum(double hertz, int pulsesPerSecond) =>
        Bed(tape => tape.Drone(Saw.LowPass(hertz * 4, 2).Wah(pulsesPerSecond, 0.5), hertz));

    /// <summary>
    /// Noise has no pitch of its own, so hertz sets the filter's cutoff: a lower value gives a
    /// darker rumble. Nine beats a second make 18 in the loop.
    /// </summary>
    private static Recipe Rumble(double hertz) => Bed(tape => tape.Drone(Noise.LowPass(hertz, 1.5).Tremolo(9, 0.5), 1));

    /// <summary>
    /// Sixteen bubbles spread over the full two seconds, at about eight a second.
    /// </summary>
    private static Recipe Bubbling(double hertz) => Bed(tape => tape.Scatter(Bubble, hertz, 16, over: 2).Hall());

    /// <summary>
    /// Spaces the ticks evenly over the loop: a count of 8 gives one every 0.25 seconds, so the
    /// last is followed by the first at the same interval. It must be 2.0, as 2 / 8 in whole
    /// numbers is 0.
    /// </summary>
    private static Recipe Ticking(Patch tick, double hertz, int count) => Bed(tape => tape.Run(tick, hertz, count, 2.0 / count));

    /// <summary>Three seconds of ever faster pulses, in step with the targeting beam's three phases.</summary>
    private static Recipe Aiming(Patch pulse) => Looped(3, Level.Soft, tape => tape
        .Run(pulse, "A5", 3, 1.0 / 3).Run(pulse, "C6", 6, 1.0 / 6, at: 1).Run(pulse, "E6", 12, 1.0 / 12, at: 2)
        .Tone(Charge(2.8, 19), 82, gain: -3));
}
