/*
 * Renders each catalogued clip, turns it into samples between about -1 and 1, and holds these
 * against a table of rules, each paired with the words for its failure. The faults of all clips
 * are gathered into one list, so a single run names every bad clip.
 */
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;

namespace Zyrona.Game.Tests.Content.Sound;

/// <summary>Renders everything that the catalogues hold and measures what a listener would notice.</summary>
public sealed class ClipTests
{
    [Fact]
    public void No_clip_is_silent_clipped_off_centre_or_clicks_at_its_ends()
    {
        var faults = Music.All.Concat(Sounds.All).AsParallel().WithDegreeOfParallelism(4)
            .SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip.Name} {fault}"));

        // The query is lazy and runs here, with at most four clips rendered at a time.
        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void A_noisy_clip_comes_out_the_same_every_time() =>
        Assert.Equal(Sounds.Enemies.Explosions[1].Render(), Sounds.Enemies.Explosions[1].Render());

    /// <summary>
    /// Length is in seconds, since the length rule below multiplies it by the sample rate.
    /// </summary>
    [Fact]
    public void The_splash_music_ends_before_the_menu_music_starts() => Assert.InRange(Music.Splash.Length, 1, 5.8);

    private static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        // Full scale becomes 1, so the limit of 0.9 for clipping lies near a raw sample of 29490.
        var samples = Array.ConvertAll(clip.Render(), sample => (float)sample / short.MaxValue);
        var channels = clip.Channels;
        double sum = 0, peak = 0;
        foreach (var sample in samples)
        {
            sum += sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }

        (bool Holds, string Fault)[] rules =
        [
            (Math.Abs(samples.Length / channels - (double)clip.Length * AudioClip.SampleRate) <= 1, "is not as long as it says"),
            (peak > 0.01, "is silent"),
            (peak < 0.9, "clips"),
            (Math.Abs(sum / samples.Length) < 0.002, "is off centre"),
            (Enumerable.Range(0, channels).All(channel => HasCleanEnds(clip, samples, channel)), "clicks"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    /// <summary>
    /// A loop is judged by the step from its last frame into its first, compared with the 64 steps
    /// around it. Any other clip must be nearly zero in its first frame and its last 32.
    /// </summary>
    private static bool HasCleanEnds(AudioClip clip, float[] samples, int channel)
    {
        var frames = samples.Length / clip.Channels;
        // Channels are interleaved and frames wrap round: with 1000 frames, At(-1) reads frame
        // 999.
        float At(int frame) => samples[(frame + frames) % frames * clip.Channels + channel];
        float StepInto(int frame) => Math.Abs(At(frame) - At(frame - 1));

        // Across a loop's seam the signal may move as fast as it does just before and after.
        return clip.Name.EndsWith("Loop", StringComparison.Ordinal)
            ? StepInto(0) <= 0.0005f + 1.5f * Enumerable.Range(1, 32).Max(frame => Math.Max(StepInto(frame), StepInto(-frame)))
            : Math.Abs(At(0)) < 0.002f && Enumerable.Range(1, 32).All(frame => Math.Abs(At(-frame)) < 0.002f);
    }
}
