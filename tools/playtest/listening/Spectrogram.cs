/*
 * Turns interleaved 16-bit samples into a PNG, or into band levels that can be compared as
 * numbers. Draw averages the channels once and hands the result to DrawEnvelope and Spectrum,
 * which both spread the clip over the same 1024 columns, so a peak stands right above its
 * spectrum. For each column Spectrum takes the amplitudes around its centre from a Fourier,
 * LevelBetween reduces them to one level per row, and Colour paints it. HertzAt lays out the rows
 * and RowOf, its inverse, places the grid lines, so the two must change together. Bands is a
 * separate entrance that draws nothing and uses a longer window.
 */
using System.IO;
using SkiaSharp;
using Zyrona.Engine.Audio;

namespace Zyrona.Playtest.Listening;

/// <summary>
/// Draws a clip as a short-time spectrum, time across and frequency up on an octave scale, under its waveform's envelope.
/// Folded-back aliases show as lines that fall while the note rises. A loop is drawn going round, so that a click at its
/// seam shows as a bright line at both edges.
/// </summary>
internal static class Spectrogram
{
    /// <summary>
    /// The window of Bands, in samples. Its bins lie SampleRate / 8192 apart, and a stretch shorter
    /// than this is not measured at all.
    /// </summary>
    private const int ProfileLength = 8192;

    private const int Width = 1024, SpectrumHeight = 384, EnvelopeHeight = 96;
    private const int Left = 52, Right = 12, TitleHeight = 24, Gap = 4, AxisHeight = 20;
    /// <summary>
    /// Title, envelope, spectrum and time axis are stacked: the spectrum starts at 24 + 96 + 4 =
    /// 124, and the whole picture is 1088 by 528 pixels.
    /// </summary>
    private const int Top = TitleHeight + EnvelopeHeight + Gap;
    private const double LowestHertz = 30, HighestHertz = AudioClip.SampleRate / 2.0;
    private const double FloorDecibels = -100;

    /// <summary>Where the tests call a clip clipped.</summary>
    private const float ClippingPeak = 0.9f;

    /// <summary>
    /// These must lie between LowestHertz and HighestHertz, because RowOf gives a negative row
    /// above that range and the line would land outside the spectrum.
    /// </summary>
    private static readonly double[] GridHertz = [50, 100, 200, 500, 1000, 2000, 5000, 10000, 20000];
    /// <summary>
    /// In ascending order, since DrawTimeAxis takes the first step that is wide enough.
    /// </summary>
    private static readonly double[] TickSeconds = [0.01, 0.02, 0.05, 0.1, 0.2, 0.5, 1, 2, 5, 10, 20];

    /// <summary>
    /// Positions run from the floor at 0 to full scale at 1. They must rise strictly and end at 1:
    /// the search in Colour has no other bound, and two equal neighbours would make it divide by
    /// zero.
    /// </summary>
    private static readonly (double At, SKColor Colour)[] Heat =
    [
        (0, new(0, 0, 0)), (0.32, new(24, 12, 92)), (0.52, new(118, 24, 138)), (0.7, new(212, 48, 72)),
        (0.85, new(250, 150, 30)), (1, new(255, 255, 210)),
    ];

    public static void Draw(string path, short[] interleaved, int channels, bool loops, string title)
    {
        float[] mid = Mid(interleaved, channels);
        using var surface = SKSurface.Create(new SKImageInfo(Left + Width + Right, Top + SpectrumHeight + AxisHeight));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(new SKColor(14, 14, 20));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var text = new SKPaint { Color = new SKColor(220, 220, 230), IsAntialias = true };
        canvas.DrawText(title, Left, TitleHeight - 8, SKTextAlign.Left, font, text);

        DrawEnvelope(canvas, interleaved, channels, mid);
        using (SKBitmap spectrum = Spectrum(mid, channels, loops))
        {
            canvas.DrawBitmap(spectrum, Left, Top, new SKSamplingOptions(SKFilterMode.Nearest));
        }
        DrawFrequencyGrid(canvas, font, text);
        DrawTimeAxis(canvas, font, text, (double)mid.Length / AudioClip.SampleRate);

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>The channels averaged, as a listener in the middle hears them.</summary>
    public static float[] Mid(short[] interleaved, int channels)
    {
        // The integer division drops a last frame that lacks a channel.
        var mid = new float[interleaved.Length / channels];
        for (int frame = 0; frame < mid.Length; frame++)
        {
            float sum = 0;
            for (int channel = 0; channel < channels; channel++) sum += interleaved[frame * channels + channel];
            mid[frame] = sum / channels / short.MaxValue;
        }

        return mid;
    }

    /// <summary>
    /// The mean levels in decibels of the third octaves from 50 Hz to 12.5 kHz, over some samples: a rhythm's beats and
    /// rests average out when they are a bar or so long.
    /// </summary>
    public static double[] Bands(float[] samples, int start, int length)
    {
        var fourier = new Fourier(ProfileLength);
        var amplitudes = new double[ProfileLength / 2];
        var energies = new double[25];
        double hertzPerBin = (double)AudioClip.SampleRate / ProfileLength;
        int moments = 0;
        // Windows overlap by half and lie wholly within the stretch: 16384 samples give three,
        // 8192 give one. With fewer there is none, the energies stay zero and each band reads -200
        // dB.
        for (int centre = start + ProfileLength / 2; centre <= start + Math.Max(length - ProfileLength / 2, 0); centre += ProfileLength / 2)
        {
            fourier.Amplitudes(samples, centre, amplitudes);
            moments++;
            for (int band = 0; band < energies.Length; band++)
            {
                // Band 13 is centred on 1000 Hz, band 0 on about 50 and band 24 on about 12700.
                // Each reaches a sixth of an octave either way, so the top one needs bins up to
                // about 14250 Hz.
                double middle = 1000 * Math.Pow(2, (band - 13) / 3.0);
                int low = (int)Math.Ceiling(middle * Math.Pow(2, -1 / 6.0) / hertzPerBin);
                int high = (int)Math.Floor(middle * Math.Pow(2, 1 / 6.0) / hertzPerBin);
                for (int bin = low; bin <= high; bin++) energies[band] += amplitudes[bin] * amplitudes[bin];
            }
        }

        // Energies are squared amplitudes, hence 10 and not 20 before the logarithm. The 1e-20
        // keeps silence at -200 dB instead of minus infinity.
        return [.. energies.Select(energy => 10 * Math.Log10(energy / Math.Max(moments, 1) + 1e-20))];
    }

    private static SKBitmap Spectrum(float[] mid, int channels, bool loops)
    {
        // Long windows resolve the bass of music; short ones keep the attacks of effects sharp.
        double seconds = (double)mid.Length / AudioClip.SampleRate;
        var fourier = new Fourier(channels > 1 ? 4096 : seconds < 0.5 ? 1024 : 2048);
        var amplitudes = new double[fourier.Size / 2];
        var rows = new (double Low, double High)[SpectrumHeight];
        double hertzPerBin = (double)AudioClip.SampleRate / fourier.Size;
        for (int row = 0; row < SpectrumHeight; row++)
        {
            // Rows count downwards while frequency rises upwards, so a row's lower limit is the
            // top edge of the row beneath it. Both limits are fractional bins, worked out once for
            // all columns.
            rows[row] = (HertzAt(row + 1) / hertzPerBin, HertzAt(row) / hertzPerBin);
        }

        var pixels = new SKColor[Width * SpectrumHeight];
        for (int column = 0; column < Width; column++)
        {
            fourier.Amplitudes(mid, (int)((column + 0.5) * mid.Length / Width), amplitudes, loops);
            for (int row = 0; row < SpectrumHeight; row++)
            {
                pixels[row * Width + column] = Colour(LevelBetween(amplitudes, rows[row].Low, rows[row].High));
            }
        }

        return new SKBitmap(Width, SpectrumHeight) { Pixels = pixels };
    }

    /// <summary>The loudest bin between two fractional bins, or where none lies between, the level interpolated.</summary>
    private static double LevelBetween(double[] amplitudes, double low, double high)
    {
        // The top row reaches HighestHertz, which is bin Size / 2 and one past the end of the
        // array, so the last bin is capped.
        int first = (int)Math.Ceiling(low), last = Math.Min((int)Math.Floor(high), amplitudes.Length - 1);
        double amplitude = 0;
        if (first <= last)
        {
            for (int bin = first; bin <= last; bin++) amplitude = Math.Max(amplitude, amplitudes[bin]);
        }
        else
        {
            // Low rows are narrower than a bin. From 3.2 to 3.6 first is 4 and last is 3, so the
            // level is read at 3.4, four tenths of the way from bin 3 to bin 4.
            double centre = (low + high) / 2;
            int below = Math.Min((int)centre, amplitudes.Length - 2);
            amplitude = amplitudes[below] + (centre - below) * (amplitudes[below + 1] - amplitudes[below]);
        }

        return 20 * Math.Log10(Math.Max(amplitude, 1e-10));
    }

    /// <summary>
    /// Maps -100 dB to 0 and 0 dB to 1, then blends the two neighbouring stops of Heat. At -50 dB
    /// the position is 0.5, nine tenths of the way from 0.32 to 0.52, which gives about (108, 22,
    /// 133).
    /// </summary>
    private static SKColor Colour(double decibels)
    {
        double at = Math.Clamp(1 - decibels / FloorDecibels, 0, 1);
        int upper = 1;
        while (Heat[upper].At < at) upper++;
        var ((fromAt, from), (toAt, to)) = (Heat[upper - 1], Heat[upper]);
        float share = (float)((at - fromAt) / (toAt - fromAt));
        byte Mix(byte a, byte b) => (byte)(a + share * (b - a));
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));
    }

    /// <summary>The frequency at the top edge of a row of pixels.</summary>
    private static double HertzAt(int row) =>
        LowestHertz * Math.Pow(HighestHertz / LowestHertz, 1 - (double)row / SpectrumHeight);

    /// <summary>
    /// Solves HertzAt for the row: HighestHertz gives 0, LowestHertz gives 384. The result is
    /// fractional, so grid lines need not sit on a pixel edge.
    /// </summary>
    private static double RowOf(double hertz) =>
        SpectrumHeight * (1 - Math.Log(hertz / LowestHertz) / Math.Log(HighestHertz / LowestHertz));

    /// <summary>Each column spans from its lowest to its highest sample, with its RMS brighter within.</summary>
    private static void DrawEnvelope(SKCanvas canvas, short[] interleaved, int channels, float[] mid)
    {
        const float middle = TitleHeight + EnvelopeHeight / 2f, scale = EnvelopeHeight / 2f;
        using var range = new SKPaint { Color = new SKColor(90, 130, 180) };
        using var rms = new SKPaint { Color = new SKColor(190, 225, 255) };
        using var guide = new SKPaint { Color = new SKColor(255, 255, 255, 40) };
        using var ceiling = new SKPaint { Color = new SKColor(255, 60, 60, 110) };
        canvas.DrawLine(Left, middle, Left + Width, middle, guide);
        foreach (float level in (float[])[ClippingPeak, -ClippingPeak])
        {
            canvas.DrawLine(Left, middle - level * scale, Left + Width, middle - level * scale, ceiling);
        }

        int frames = mid.Length;
        for (int column = 0; column < Width; column++)
        {
            // The product is taken as long because it passes the range of int from about two
            // million frames on. In a clip of fewer than 1024 frames some columns would span none,
            // so each takes at least one, which also keeps the RMS from dividing by zero.
            int first = (int)((long)column * frames / Width), end = Math.Max((int)((long)(column + 1) * frames / Width), first + 1);
            // Starting from zero makes each column touch the middle line, even where all its
            // samples lie on one side.
            float lowest = 0, highest = 0;
            double energy = 0;
            for (int frame = first; frame < Math.Min(end, frames); frame++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    float sample = interleaved[frame * channels + channel] / (float)short.MaxValue;
                    (lowest, highest) = (Math.Min(lowest, sample), Math.Max(highest, sample));
                }

                // The RMS comes from the averaged channels but the range from each of them, so
                // channels in opposite phase show a wide range with little brightness within.
                energy += mid[frame] * mid[frame];
            }

            float x = Left + column + 0.5f, spread = (float)Math.Sqrt(energy / (end - first));
            // The extra pixel keeps silence visible as a thin line.
            canvas.DrawLine(x, middle - highest * scale, x, middle - lowest * scale + 1, range);
            canvas.DrawLine(x, middle - spread * scale, x, middle + spread * scale + 1, rms);
        }
    }

    private static void DrawFrequencyGrid(SKCanvas canvas, SKFont font, SKPaint text)
    {
        using var line = new SKPaint { Color = new SKColor(255, 255, 255, 55) };
        foreach (double hertz in GridHertz)
        {
            float y = Top + (float)RowOf(hertz);
            canvas.DrawLine(Left, y, Left + Width, y, line);
            string label = hertz >= 1000 ? $"{hertz / 1000:0}k" : $"{hertz:0}";
            canvas.DrawText(label, Left - 6, y + 4, SKTextAlign.Right, font, text);
        }
    }

    private static void DrawTimeAxis(SKCanvas canvas, SKFont font, SKPaint text, double seconds)
    {
        using var line = new SKPaint { Color = new SKColor(255, 255, 255, 90) };
        // Picks the smallest step that leaves labels at least 70 pixels apart. For 3 seconds, 0.2
        // gives 68 pixels and is passed over, so 0.5 is used. Clips too long for any step get the
        // largest.
        double tick = TickSeconds.FirstOrDefault(step => step / seconds * Width >= 70, TickSeconds[^1]);
        // The small allowance keeps the last tick when repeated addition has overshot the end by a
        // rounding error.
        for (double at = 0; at <= seconds + 1e-9; at += tick)
        {
            float x = Left + (float)(at / seconds * Width);
            canvas.DrawLine(x, Top + SpectrumHeight, x, Top + SpectrumHeight + 5, line);
            canvas.DrawText(tick < 1 ? $"{at:0.00}" : $"{at:0}", x, Top + SpectrumHeight + 17, SKTextAlign.Center, font, text);
        }
    }
}
