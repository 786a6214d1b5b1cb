/*
 * Offers one tune as a calm and a driving song, with Compose building both and its flag choosing
 * the drums, the bass figure and the lead of the middle section. Lines such as water are made once
 * and reused, since a line reads the chords of whichever section it receives. The driving version
 * puts a four-bar opening before the shared 24 bars.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>Chompo's abyss: a deep, bubbling bass in D minor, with a sonar and a sly tune.</summary>
internal static class LureInTheDeep
{
    private const string VerseChords = "Dm Dm Bb A Dm Dm Gm A";

    /// <summary>
    /// G#5 lasts a single step and leans into A5, which lands on step 8 (2+2+2+1 steps come before
    /// it), together with the second kick stroke of both drum patterns.
    /// </summary>
    private const string Verse = """
        D5:2 r F5 G#5:1 A5:5 F5:2 D5 | E5:2 F5 D5:6 r:2 A4 C5 | D5:2 r F5 A5:1 Bb5:5 A5:2 F5 | E5:6 C#5:2 A4:4 r |
        D5:2 r F5 G#5:1 A5:5 C6:2 D6 | C6:2 A5 F5:6 r:2 G5 A5 | Bb5:3 A5:1 G5:4 D5:2 G5 F5 D5 | E5:4 C#5 A4 r
        """;

    private const string Chorus = """
        D5:6 G5:2 Bb5:8 | A5:6 F5:2 D5:8 | F5:6 Bb5:2 D6:6 C6:2 | A5:12 r:4 |
        Bb5:6 A5:2 G5:4 D5 | F5:6 E5:2 D5:4 A5 | Bb5:4 A5 F5 D5 | E5:8 C#5:4 r
        """;

    private static readonly Instrument Bass = new(
        Patch.Square.Held(0.006, 0.06).Bend(-3, 0.07).LowPass(260, 4).Snap(1.8, 0.25).Wah(7, 0.5).Plus(Patch.Sine, -2), -1, "G1")
    { Ducked = true };

    private static readonly Instrument Lure =
        new(Patch.Sine.Fm(2, 1.3, 0.9).Held(0.006, 0.15, 0.45).Bend(-2, 0.1).Vibrato(5, 0.15), -1) { Hall = 0.35, Echo = 0.4 };

    private static readonly Instrument Bubbles = new(Timbres.Bubble, -12, "D4") { Pan = 0.45, Echo = 0.7 };
    private static readonly Instrument Sonar = new(Patch.Sine.Decay(1.2), -11, "D6") { Pan = -0.4, Hall = 1, Echo = 0.8 };

    private static readonly Instrument Current = new(
        Timbres.Strings.LowPass(750, 2).Wah(0.45, 0.8), -7, "F3")
    { Wide = true, Ducked = true, Hall = 0.6 };

    /// <summary>
    /// Calm swings more, 0.22 against 0.12 in Driving, where the steps pass faster.
    /// </summary>
    public static Song Calm { get; } = new(104, 24, () => Compose(driving: false)) { Swing = 0.22 };
    public static Song Driving { get; } = new(128, 28, () => Compose(driving: true)) { Swing = 0.12 };

    private static Section[] Compose(bool driving)
    {
        // A rolling, broken beat under the bass, where the other runs keep four to the floor.
        var hats = Hat.Beats("xoxo");
        var drums = driving
            ? Together(Kick.Beats("X......x..X..x.."), Snare.Beats("....X.......X..o"), hats, Rim.Beats("..x....x"),
                Crash.Opens(), TomFill)
            : Together(SoftKick.Beats("X......x..X....."), Rim.Beats("....X..."), Shaker.Beats("x.xo"));
        // The bubble figure is 32 steps long, so it takes two bars to come round, while Current is
        // struck anew in each bar.
        var water = Together(Current.Follows("x---------------"), Bubbles.Follows("..1. .5.8 .... 35.. .8.. ..5. 1.38 ...."));
        var bass = Bass.Follows(driving ? "1-.1 8.1- .1-8 5-8." : "1--1 ..8- ..1- 5-8.");
        // Lure sings the verse shifted by -1 at first and unshifted on its return. In the middle
        // section the lead and its shift hang on the same flag and belong together: Anthem with
        // -1, Lure with 0.
        Section[] tune =
        [
            new(VerseChords, drums, water, bass, Sonar.Opens(), Lure.Sings(Verse, -1)),
            new("Gm Dm Bb F Gm Dm Bb A", drums, water, Bass.Follows("1-----1-8---5-1-"), Arpeggio.Follows("1.58 .5a."),
                (driving ? Anthem : Lure).Sings(Chorus, driving ? -1 : 0)),
            new(VerseChords, drums, water, bass, Sonar.Opens(), Lure.Sings(Verse), Keys.Follows("..x. ...x ..x. ....")),
        ];
        return driving ? [new("Dm Dm Bb A", Kick.Beats("X..."), hats, water, bass, Sonar.Opens(), BuildUp), .. tune] : tune;
    }
}
