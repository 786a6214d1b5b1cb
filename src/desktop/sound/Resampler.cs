namespace Zyrona.Desktop.Sound;

/// <summary>
/// Converts samples from one rate to another, once, as a clip is made, so that the mixer plays every clip at the device's
/// own rate. A windowed sinc: the band that both rates can carry passes whole, and what lies above it is taken away rather
/// than folded back into the band.
/// </summary>
internal static class Resampler
{
    // Neighbours on each side of a frame, counted at the lower of the two rates.
    private const int Reach = 32;

    // Where the band ends, as a share of half the lower rate: the filter's slope lies above it.
    private const double Band = 0.93;

    // The most places between two frames that it keeps a filter for. Rates without a short common step take the nearest.
    private const int MostPhases = 1024;

    /// <summary>The samples at the other rate; the same array where the rates are the same.</summary>
    /// <param name="samples">Interleaved frames.</param>
    public static short[] Convert(short[] samples, int channels, int from, int to)
    {
        if (from == to || samples.Length == 0) return samples;

        // Output frame n lies at n * down / up input frames.
        int common = Gcd(from, to);
        long up = to / common, down = from / common;
        int phases = (int)Math.Min(up, MostPhases);
        double scale = Math.Min(1.0, (double)to / from);
        int half = (int)Math.Ceiling(Reach / scale), taps = 2 * half;
        float[] filters = Filters(phases, half, scale);

        long framesIn = samples.Length / channels;
        long framesOut = ((framesIn * up) + down - 1) / down;
        var converted = new short[framesOut * channels];
        for (long n = 0; n < framesOut; n++)
        {
            long at = n * down / up, remainder = n * down % up;
            int phase = (int)(remainder * phases / up);
            ReadOnlySpan<float> filter = filters.AsSpan(phase * taps, taps);
            long first = at - half + 1;
            for (int channel = 0; channel < channels; channel++)
            {
                float sum = 0;
                for (int k = 0; k < taps; k++)
                {
                    long frame = first + k;
                    if ((ulong)frame < (ulong)framesIn) sum += filter[k] * samples[(frame * channels) + channel];
                }

                converted[(n * channels) + channel] = (short)Math.Clamp(MathF.Round(sum), short.MinValue, short.MaxValue);
            }
        }

        return converted;
    }

    /// <summary>For each place between two input frames, the weights of the frames around it, which add up to one.</summary>
    private static float[] Filters(int phases, int half, double scale)
    {
        int taps = 2 * half;
        var filters = new float[phases * taps];
        double cutoff = Band * scale;
        for (int phase = 0; phase < phases; phase++)
        {
            Span<float> filter = filters.AsSpan(phase * taps, taps);
            double fraction = (double)phase / phases, total = 0;
            for (int k = 0; k < taps; k++)
            {
                double distance = k - half + 1 - fraction;
                double weight = Sinc(cutoff * distance) * Blackman(distance / half);
                filter[k] = (float)weight;
                total += weight;
            }

            foreach (ref float weight in filter) weight = (float)(weight / total);
        }

        return filters;
    }

    private static double Sinc(double x) => x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    private static double Blackman(double t) =>
        Math.Abs(t) >= 1 ? 0 : 0.42 + (0.5 * Math.Cos(Math.PI * t)) + (0.08 * Math.Cos(2 * Math.PI * t));

    private static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);
}
