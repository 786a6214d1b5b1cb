using Zyrona.Engine.Audio;

namespace Zyrona.Playtest.Listening;

/// <summary>A clip's levels, as fractions of full scale, and how it ends or meets itself.</summary>
internal sealed class Measures
{
    private const double MomentSeconds = 0.1;
    private const double TailSeconds = 0.05;

    /// <summary>A one-shot is faded out over its last quarter, or at most this long.</summary>
    private const double LongestFade = 0.5;
    private const int SeamNeighbours = 32;

    /// <summary>A loop's ends are compared over its first and last eighths, or at most this long.</summary>
    private const double EndSeconds = 2;

    /// <summary>A band this far under the loudest one is too faint to compare across a seam.</summary>
    private const double FaintestBand = 50;

    private readonly bool loops;

    public Measures(short[] interleaved, int channels, bool loops)
    {
        this.loops = loops;
        int frames = interleaved.Length / channels;
        float At(int frame, int channel) => interleaved[(frame + frames) % frames * channels + channel] / (float)short.MaxValue;

        double energy = 0;
        foreach (short sample in interleaved)
        {
            double level = sample / (double)short.MaxValue;
            Peak = Math.Max(Peak, Math.Abs(level));
            energy += level * level;
        }

        Rms = Math.Sqrt(energy / interleaved.Length);
        Loudest = LoudestMoment(interleaved, channels);
        for (int channel = 0; channel < channels; channel++)
        {
            double mean = Enumerable.Range(0, frames).Average(frame => At(frame, channel));
            if (Math.Abs(mean) > Math.Abs(Dc)) Dc = mean;
        }

        if (loops)
        {
            float StepInto(int frame, int channel) => Math.Abs(At(frame, channel) - At(frame - 1, channel));
            for (int channel = 0; channel < channels; channel++)
            {
                SeamStep = Math.Max(SeamStep, StepInto(0, channel));
                StepsBeside = Math.Max(StepsBeside, Enumerable.Range(1, SeamNeighbours)
                    .Max(frame => Math.Max(StepInto(frame, channel), StepInto(-frame, channel))));
            }

            float[] mid = Spectrogram.Mid(interleaved, channels);
            int span = (int)Math.Min(EndSeconds * AudioClip.SampleRate, frames / 8.0), middle = frames / 2;
            EndsApart = BandsApart(Spectrogram.Bands(mid, frames - span, span), Spectrogram.Bands(mid, 0, span));
            HalvesApart = BandsApart(Spectrogram.Bands(mid, middle - span, span), Spectrogram.Bands(mid, middle, span));
        }
        else
        {
            int fade = (int)Math.Min(frames / 4.0, LongestFade * AudioClip.SampleRate);
            int tail = Math.Min((int)(TailSeconds * AudioClip.SampleRate), frames - fade);
            double tailEnergy = interleaved.AsSpan((frames - fade - tail) * channels, tail * channels).ToArray()
                .Average(sample => (double)sample * sample);
            Tail = Math.Sqrt(tailEnergy) / short.MaxValue / Loudest;
        }
    }

    public double Peak { get; }
    public double Rms { get; }

    /// <summary>The RMS of the loudest tenth of a second.</summary>
    public double Loudest { get; }

    /// <summary>The mean of the channel that is furthest off centre.</summary>
    public double Dc { get; }

    /// <summary>
    /// The RMS of the 50 ms before a one-shot's final fade, against its loudest moment: a high figure means that the fade
    /// cuts off a tail that still rings.
    /// </summary>
    public double Tail { get; }

    public double SeamStep { get; }
    public double StepsBeside { get; }

    /// <summary>The mean difference in decibels between the spectra of a loop's last and first moments.</summary>
    public double EndsApart { get; }

    /// <summary>The same across the middle of a loop, which shows how much it changes anyway.</summary>
    public double HalvesApart { get; }

    public static string Decibels(double level) => $"{Math.Max(20 * Math.Log10(level), -99),6:0.0}";

    public override string ToString()
    {
        string levels = $"{Decibels(Peak)} {Decibels(Rms)} {Decibels(Loudest),7} {Math.Round(Dc, 4) + 0,8:+0.0000;-0.0000;0.0000}";
        return loops
            ? $"{levels}  seam {SeamStep:0.0000} against {StepsBeside:0.0000} beside, spectra {EndsApart:0.0} dB apart"
                + $" against {HalvesApart:0.0} in the middle"
            : $"{levels}  fades from {Decibels(Tail).Trim()}";
    }

    private static double LoudestMoment(short[] interleaved, int channels)
    {
        int window = Math.Min((int)(MomentSeconds * AudioClip.SampleRate), interleaved.Length / channels) * channels;
        double sum = 0, loudest = 0;
        for (int i = 0; i < interleaved.Length; i++)
        {
            sum += (double)interleaved[i] * interleaved[i];
            if (i >= window) sum -= (double)interleaved[i - window] * interleaved[i - window];
            if (i >= window - 1) loudest = Math.Max(loudest, sum);
        }

        return Math.Sqrt(loudest / window) / short.MaxValue;
    }

    private static double BandsApart(double[] last, double[] first)
    {
        double loudest = Math.Max(last.Max(), first.Max());
        double[] differences = [.. last.Zip(first)
            .Where(pair => Math.Max(pair.First, pair.Second) > loudest - FaintestBand)
            .Select(pair => Math.Abs(pair.First - pair.Second))];
        return differences.Length == 0 ? 0 : differences.Average();
    }
}
