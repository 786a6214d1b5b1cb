/*
 * Picks the clips whose names contain a filter, studies them in parallel and prints a line for
 * each in the order chosen. Run drives it: Study renders a clip, writes its two files and hands
 * back the Measures, which Run prints and checks for clipping. Files are named after their clips,
 * so two clips of one name would write to the same paths.
 */
using System.IO;
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Playtest.Listening;

namespace Zyrona.Playtest;

/// <summary>
/// Writes every sound and piece of music to a WAV file with its spectrogram beside it, and prints what a mixing engineer
/// looks at first: length, peak, loudness, offset and, for a loop, how smoothly it meets itself.
/// </summary>
internal static class SoundsCommand
{
    /// <summary>
    /// A fraction of full scale, about -0.9 dBFS, so a clip counts as clipped slightly before its
    /// samples reach the limit.
    /// </summary>
    private const double ClippingPeak = 0.9;

    /// <summary>
    /// Returns 0 when all is well, 1 when a clip reaches the clipping level and 2 when no name
    /// matches. An empty filter matches every clip.
    /// </summary>
    public static int Run(string folder, string filter)
    {
        AudioClip[] chosen =
            [.. Music.All.Concat(Sounds.All).Where(clip => clip.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No sound's name contains '{filter}'.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        Console.WriteLine("Levels are in dBFS; the loudest is the loudest tenth of a second. A one-shot's fade begins so many dB");
        Console.WriteLine("under that; a loop's seam is the step across it, against the largest step beside it.");
        Console.WriteLine($"{"Clip",-30} {"seconds",7} {"peak",6} {"RMS",6} {"loudest",7} {"DC",8}  ending");
        int clipped = 0;
        // The query is lazy: studying starts when the loop below asks for results, and AsOrdered
        // keeps the lines in order although clips finish out of turn.
        IEnumerable<(AudioClip Clip, Measures Measures)> studied = chosen.AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Environment.ProcessorCount).Select(clip => (clip, Study(clip, folder)));
        foreach ((AudioClip clip, Measures measures) in studied)
        {
            Console.WriteLine($"{clip.Name,-30} {clip.Length,7:0.00} {measures}");
            if (measures.Peak >= ClippingPeak) clipped++;
        }

        Console.WriteLine($"{chosen.Length} clips in {Path.GetFullPath(folder)}, {clipped} of them clipped.");
        return clipped == 0 ? 0 : 1;
    }

    private static Measures Study(AudioClip clip, string folder)
    {
        short[] samples = clip.Render();
        string file = Path.Combine(folder, clip.Name);
        WaveFile.Write(file + ".wav", samples, clip.Channels);
        // The name alone decides, case included, whether the clip is measured across its seam or
        // at its fade.
        bool loops = clip.Name.EndsWith("Loop", StringComparison.Ordinal);
        var measures = new Measures(samples, clip.Channels, loops);
        Spectrogram.Draw(file + ".png", samples, clip.Channels, loops, $"{clip.Name}   {clip.Length:0.00} s   {measures}");
        return measures;
    }
}
