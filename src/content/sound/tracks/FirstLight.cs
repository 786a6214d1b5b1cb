/*
 * Builds a three-bar piece that does not loop: one bar of rising tension split between F and G,
 * then two bars of A.
 */
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using static Zyrona.Content.Sound.Tracks.Band;

namespace Zyrona.Content.Sound.Tracks;

/// <summary>The splash: a swell, and the run's opening call resolved into A major.</summary>
internal static class FirstLight
{
    private static readonly Instrument Boom = new(Timbres.Thump(1.6), 1, "A1");

    public static Song Song { get; } = new(140, 3, Compose) { Loops = false, HallSeconds = 3, Decibels = -24 };

    /// <summary>
    /// The Anthem rests for eight steps and enters on D4 as F gives way to G. Its A4:3 E5 A5 then
    /// repeats the first three notes of Afterburn's verse, a link that holds only while both stay
    /// alike.
    /// </summary>
    private static Section[] Compose() =>
    [
        new("F,G", SustainedHalves, Sparkle.Follows("1358"), RoundBass.Follows("1-------"), Riser.Beats("X---------------"),
            Anthem.Sings("r:8 D4:3 G4 B4:2")),
        new("A A", Boom.Opens(), Crash.Opens(), Pad.Follows("x--------------- ----............"),
            RoundBass.Follows("1--------------- ................"), Anthem.Sings("A4:3 E5 A5:10"),
            Bells.Sings("A5:3 E6 A5:2 C#6 E6 A6:4")),
    ];
}
