/*
 * Scores the stages of a run, from launch through hyperspace to the results. Several clips are cut
 * to match an event on screen, such as the count-ups, so their steps and counts are not free to
 * change alone. Melodies and chords are separate layers whose start times are worked out from the
 * note step. Fanfare returns a Recipe instead of a clip, because PerTheme names the five highscore
 * clips itself, by theme. Nothing is synthesised until a clip is asked for samples.
 */
using Zyrona.Content.Sound.Synthesis;
using Zyrona.Engine.Audio;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>The course of a run: its start, hyperspace, its triumphs and the count-up at its end.</summary>
public sealed class RunSounds
{
    public AudioClip Launch { get; } = Effect(2.6, Level.Bold, tape => tape
        .Tone(Thump(0.7), 48).Burst(Noise.Decay(2.4, 0.25).LowPass(320).Sweep(2.6).Drive(3))
        .Tone(Saw.Unison(3, 20).Decay(2, 0.5).Slide(19).LowPass(700, 2).Sweep(1.5), 55, gain: -3).Hall(-12));

    /// <summary>
    /// The 0.321 second echo is three steps of 0.107, so the repeats fall on the rhythm of the
    /// notes. The thump and the first chord start together at 0.18 seconds.
    /// </summary>
    public AudioClip StageStart { get; } = Effect(1.9, Level.Bold, tape => tape
        .Burst(Whoosh(0.5, 500, 2.5), gain: -7).Tone(Thump(0.7), 55, at: 0.18, gain: -2)
        .Notes(Anthem, "A3+E4+A4 . E4+A4+E5", 0.107, at: 0.18, hold: 0.16).Echo(0.321, -11).Hall(-7));

    public AudioClip WaveCleared { get; } = Effect(1, Level.Clear, tape => tape.Notes(Chime, "E5 G5 A5 C6+E6", 0.07).Hall(-8));

    /// <summary>
    /// Three short chords at 0, 0.107 and 0.214 seconds lead to the held one at 0.321, the next
    /// step, where the chimes enter too.
    /// </summary>
    public AudioClip ScoreMilestone { get; } = Effect(1.9, Level.Bold, tape => tape
        .Notes(Brass, "G4+C5 G4+C5 A4+D5", 0.107).Notes(Brass, "G4+C5+E5", at: 0.321, hold: 0.45)
        .Notes(Chime, "C6 E6 G6 C7", 0.06, at: 0.321, gain: -5).Hall(-7));

    public AudioClip FriendBeaten { get; } = Effect(1.4, Level.Bold, tape => tape
        .Burst(Whoosh(0.5, 700, 2), gain: -6).Notes(Pluck, "C5 C5 G5 E5 C6+G5", 0.09, at: 0.1).Hall(-8));

    /// <summary>Its bang comes after 1.3 seconds, as the tunnel closes.</summary>
    public AudioClip HyperspaceEnter { get; } = Effect(4, Level.Bold, tape => tape
        .Tone(Charge(1.3, 24), 55).Burst(Noise.Decay(0.2, 1.3).BandPass(300, 2).Sweep(3.4), gain: -3)
        .Tone(Thump(1.1), 44, at: 1.3, gain: 2).Tone(Zap(1), 165, at: 1.3, gain: -3)
        .Burst(Noise.Decay(3, 0.02).BandPass(2200, 1.4).Sweep(-3).Wah(3, 0.3), at: 1.3).Hall(-8));

    /// <summary>
    /// Over 4 seconds the wobble rates 0.5, 7, 0.5 and 0.75 make 2, 28, 2 and 3 whole cycles, so
    /// each ends where it began and the repeat does not jump. Keep these products whole if the
    /// length or a rate changes.
    /// </summary>
    public AudioClip HyperspaceFlight { get; } = Loop(4, Level.Soft, tape => tape
        .Drone(Noise.BandPass(620, 2.5).Wah(0.5, 0.9), 1).Drone(Saw.Unison(3, 15).LowPass(500).Tremolo(7, 0.4), 55, -1)
        .Drone(Sine.Vibrato(0.5, 0.3).Tremolo(0.75), 660, -13));

    /// <summary>
    /// The noise and the saw both sweep downwards from the first moment, the reverse of the rising
    /// build-up in HyperspaceEnter; the bell settles it at 0.35 seconds.
    /// </summary>
    public AudioClip HyperspaceExit { get; } = Effect(2.4, Level.Bold, tape => tape
        .Tone(Thump(0.9), 46).Burst(Noise.Decay(1.6, 0.03).BandPass(2400, 1.6).Sweep(-4))
        .Tone(Saw.Unison(3, 18).Decay(1.6, 0.02).Slide(-26).LowPass(2000, 2).Sweep(-3), 330, gain: -4)
        .Notes(Bell, "A5+E6", at: 0.35, gain: -9).Hall(-8));

    /// <summary>
    /// The order of the arguments is the order of the list: standard, Chompo, Frostel, Aerobo,
    /// Rollumba. PerTheme keeps it in line with the theme values, so the list can be indexed by
    /// theme, and swapping two lines would give two themes each other's fanfare.
    /// </summary>
    public IReadOnlyList<AudioClip> NewHighscoreByTheme { get; } = PerTheme(
        Fanfare(Anthem, "A4 C#5 E5 A5 . G5 B5", "A4+E5+A5+C#6", "A1"),
        Fanfare(Keys.Bend(-5, 0.08), "D4 F4 A4 D5 . C5 E5", "D4+A4+D5+F#5", "D2"),
        Fanfare(Bell, "G5 B5 D6 G6 . F#6 D6", "G5+B5+D6+G6", "G2"),
        Fanfare(Brass, "G4 G4 G4 C5 . G4 E5", "C4+G4+E5+G5", "C2"),
        Fanfare(Marimba, "E4 G4 A4 B4 . D5 B4", "E4+B4+E5+G#5", "E2"));

    /// <summary>Half a second, as long as the score takes to count up.</summary>
    public AudioClip ScoreCount { get; } = Effect(0.75, Level.Soft, tape => tape.Run(Blip, "A4", 13, 0.04, rise: 1));

    /// <summary>
    /// A single chord, meant to close the run of blips in ScoreCount.
    /// </summary>
    public AudioClip ScoreCountEnd { get; } = Effect(1.1, Level.Bold, tape => tape
        .Notes(Chime, "A5+C#6+E6").Tone(Thump(0.3), 70, gain: -3).Hall(-8));

    /// <summary>0.65 seconds, as long as a line of the results takes to count up.</summary>
    public AudioClip ResultCount { get; } = Effect(0.9, Level.Soft, tape => tape.Run(Glass.Decay(0.08), "C6", 14, 0.047, 0.5));

    public AudioClip ResultCountEnd { get; } = Effect(0.7, Level.Clear, tape => tape.Notes(Chime, "G5 C6+G6", 0.05).Hall());

    /// <summary>
    /// Two thumps and two chords share the 0.2 second step. Each chord is held for 0.35 seconds, so
    /// the first still sounds when the second enters.
    /// </summary>
    public AudioClip ContinueOffer { get; } = Effect(1.6, Level.Clear, tape => tape
        .Run(Thump(0.3), 62, 2, 0.2).Notes(Keys, "A4+C5 B4+E5", 0.2, hold: 0.35).Hall(-7));

    public AudioClip ContinueCycle { get; } = Effect(0.12, Level.Soft, tape => tape.Tone(Blip, "A5"));

    public AudioClip ContinueSelected { get; } = Effect(1, Level.Bold, tape => tape
        .Notes(Pluck, "E5 A5 A5+E6", 0.06).Tone(Thump(0.25), 70, at: 0.12, gain: -4).Hall(-8));

    /// <summary>
    /// The strings change every 0.7 seconds and the last chord starts at 1.4, together with the
    /// final A4, which is the eighth step of 0.2. The dots hold the melody back to make them meet.
    /// A hold of 0.9 lets each chord overlap the next.
    /// </summary>
    public AudioClip GameOver { get; } = Effect(3.8, Level.Clear, tape => tape
        .Notes(Keys, "A5 E5 C5 D5 . B4 . A4", 0.2, hold: 0.5)
        .Notes(Strings, "F3+A3+C4 E3+G3+B3 A2+E3+C4", 0.7, gain: -2, hold: 0.9).Hall(-5));

    /// <summary>
    /// The melody must have seven steps, dots included: seven times 0.11 is 0.77 seconds, where the
    /// chord and bass enter. With fewer steps there would be a gap, with more the melody would run
    /// over the chord. Static, because a property initialiser calls it and cannot use the instance.
    /// </summary>
    private static Recipe Fanfare(Patch voice, string melody, string chord, string bass) => Once(2.6, Level.Bold, tape => tape
        .Notes(voice, melody, 0.11, gain: -1).Notes(voice, chord, at: 0.77, gain: 1, hold: 0.7)
        .Tone(Thump(0.7), bass, at: 0.77, gain: -3).Scatter(Glass, 2000, 10, over: 0.9, at: 0.8, gain: -11).Hall(-7));
}
