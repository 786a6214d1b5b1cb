/*
 * Offers one tune as a calm and a driving song, both built by Compose. The groove is layered: hand
 * drums and bass are common to both versions, and the flag chooses the kit that joins them. Three
 * sections of eight bars reuse that groove. The driving version opens with four more bars that
 * keep the hands and bass but replace the kit with a plain kick and hat.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>Rollumba's volcano: hand drums and funk in E dorian.</summary>
internal static class MagmaStrut
{
    private const string VerseChords = "Em7 A7 Em7 A7 Em7 A7 Cmaj7 B7";

    /// <summary>
    /// One-step rests push notes off the beat: the first bar is 2+1+2+1+1+3+2+1+1+2, which makes
    /// 16, so a changed length has to be made up elsewhere in its bar.
    /// </summary>
    private const string Verse = """
        E5:2 r:1 G5:2 r:1 A5 B5:3 D6:2 B5:1 A5 G5:2 | A5:3 G5:1 r:2 E5 C#5 E5:4 r:2 |
        E5:2 r:1 G5:2 r:1 A5 B5:3 D6:2 E6:4 | r:2 C#6 A5:1 G5:2 A5:5 r:4 |
        E5:2 r:1 G5:2 r:1 A5 B5:3 D6:2 B5:1 A5 G5:2 | A5:3 G5:1 r:2 E5 G5 A5:4 r:2 |
        B5:3 G5 E5:2 B5:3 G5 E5:2 | F#5:3 A5 B5:2 r D#5 F#5 r
        """;

    private const string Chorus = """
        r:2 E5 G5 A5 C6:3 B5 A5:2 | F#5:3 A5 D5:6 r:4 | r:2 D5 F#5 G5 B5:3 A5 G5:2 | E5:3 G5 C5:6 r:4 |
        r:2 E5 G5 A5 C6:3 D6 E6:2 | D6:3 C6 A5:6 r:4 | G5:3 B5 E6:4 D6:2 B5:4 | B5:2 r:1 B5:2 r:1 A5:2 F#5 D#5 B4 r
        """;

    private static readonly Instrument SlapBass = new(
        Patch.Saw.Held(0.002, 0.04, 0.5, 0.25).LowPass(420, 2.2).Snap(2.6, 0.14).Plus(Patch.Sine, -3), -1, "E1");

    private static readonly Instrument Clavinet =
        new(Patch.Pulse.Decay(0.16).BandPass(1500, 2.5).Snap(-1.4, 0.12), -8, "G3") { Pan = 0.45, Hall = 0.15 };

    private static readonly Instrument Marimba = new(Timbres.Marimba, -1) { Pan = -0.1, Hall = 0.3, Echo = 0.2 };
    private static readonly Instrument Horns = new(Timbres.Brass, -1) { Wide = true, Hall = 0.25 };
    private static readonly Instrument HighConga = new(Conga, -9, "E4") { Pan = -0.55, Hall = 0.2 };
    private static readonly Instrument LowConga = new(Conga, -8, "A3") { Pan = -0.3, Hall = 0.2 };
    private static readonly Instrument Cowbell = new(Patch.Sine.Fm(1.48, 1.6).Decay(0.13), -15, "D5") { Pan = 0.55 };

    public static Song Calm { get; } =
        new(100, 24, () => Compose(driving: false)) { Swing = 0.18, HallSeconds = 1.4 };

    public static Song Driving { get; } = new(122, 28, () => Compose(driving: true)) { Swing = 0.1, HallSeconds = 1.4 };

    /// <summary>
    /// Read while the two conga instruments above are being initialised. A computed property is
    /// ready by then; a static field in this place would still hold its default, because static
    /// initialisers run in textual order.
    /// </summary>
    private static Patch Conga => Patch.Sine.Decay(0.17).Bend(4, 0.04).Plus(Timbres.Crackle, -13);

    private static Section[] Compose(bool driving)
    {
        // The two congas share no step, like the hands of one player: low on 1, 6, 9, 12 and 14,
        // high on 3, 4, 7, 8, 11, 13, 15 and 16.
        var hands = Together(HighConga.Beats("..Xo ..ox ..X. o.xo"), LowConga.Beats("x... .X.. o..X .x.."), Shaker.Beats("xoXo"));
        var kit = driving
            ? Together(Kick.Beats("X..x..X.X.x....."), Snare.Beats("....X..o.o..X..o"), Hat.Beats("Xoxo"), Crash.Opens(), TomFill)
            : Together(SoftKick.Beats("X......x..X....."), Rim.Beats("....X..."));
        var bass = SlapBass.Follows("1-.1 ..8. .17. 5-78");
        var groove = Together(hands, kit, bass);
        var chops = Clavinet.Follows("..xx .x.. x.x. .x.x");
        // Strokes on 1, 4, 7, 11 and 13 form the son clave.
        var cowbell = Cowbell.Beats("X..x..X...x.X...");
        // Rest stands where the calm version has no Sparkle, since the conditional needs a Line on
        // both sides.
        Section[] tune =
        [
            new(VerseChords, groove, chops, Marimba.Sings(Verse, -1), driving ? Sparkle.Sings(Verse) : Rest),
            new("Am7 D7 Gmaj7 Cmaj7 Am7 D7 Cmaj7 B7", groove, Keys.Follows("x--x --.. x--- ..x."), Sustained,
                Horns.Sings(Chorus, -1)),
            new(VerseChords, groove, chops, cowbell, Marimba.Sings(Verse), (driving ? Horns : Keys).Sings(Verse, -1)),
        ];
        var intro = Together(hands, Kick.Beats("X..."), Hat.Beats("xoxo"), bass, chops, cowbell, BuildUp);
        return driving ? [new("Em7 A7 Em7 B7", intro), .. tune] : tune;
    }
}
