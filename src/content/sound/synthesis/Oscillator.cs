/*
 * Adds one waveform onto a buffer, a stretch at a time. Phases, counted in cycles, and the noise
 * state carry over between calls to Add, so stretches must come in order to join without a click.
 */
namespace Zyrona.Content.Sound.Synthesis;

/// <summary>One running waveform. The steps of saws and pulses are rounded off, so that high notes do not alias.</summary>
internal sealed class Oscillator(Patch patch, double detune, double level, float startPhase, int seed)
{
    private const int TableSize = 8192;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private double phase = startPhase;
    private double modulatorPhase;
    private NoiseSource noise = new(seed);

    public void Add(float[] samples, int start, int end, double cyclesPerSample, double fmDepth)
    {
        // Stays under half a cycle per sample, the highest pitch samples can hold, and lets one
        // subtraction wrap the phase.
        var step = Math.Min(cyclesPerSample * detune, 0.45);
        var modulatorStep = step * patch.FmRatio;
        var modulation = fmDepth / Math.Tau;
        var waveform = patch.Waveform;
        for (var i = start; i < end; i++)
        {
            samples[i] += (float)(level * waveform switch
            {
                Waveform.Sine => Sine(phase + modulation * Sine(modulatorPhase)),
                Waveform.Triangle => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase,
                Waveform.Saw => Saw(phase, step),
                Waveform.Square => Pulse(0.5, step),
                Waveform.Pulse => Pulse(0.25, step),
                _ => noise.Next(),
            });
            modulatorPhase += modulatorStep;
            phase += step;
            if (phase >= 1)
            {
                phase--;
            }
        }
    }

    /// <summary>
    /// The mask wraps whole cycles, negative ones too: -0.25 gives index -2048, which becomes 6144.
    /// </summary>
    private static float Sine(double cycles) => SineTable[(long)(cycles * TableSize) & (TableSize - 1)];

    /// <summary>
    /// Within one step of the wrap a parabola bends the ramp, so the jump from 1 to -1 passes
    /// through 0.
    /// </summary>
    private static double Saw(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
        {
            var afterEdge = 1 - phase / step;
            return ramp + afterEdge * afterEdge;
        }

        var beforeEdge = 1 - (1 - phase) / step;
        return beforeEdge > 0 ? ramp - beforeEdge * beforeEdge : ramp;
    }

    /// <summary>
    /// The ramps of two shifted saws cancel: width 0.25 gives -1.5, then 0.5, averaging zero.
    /// </summary>
    private double Pulse(double width, double step) =>
        Saw(phase, step) - Saw(phase < width ? phase - width + 1 : phase - width, step);
}
