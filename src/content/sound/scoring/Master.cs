using System.Runtime.InteropServices;
using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>
/// A song's stereo recording. Its level is only known at the end, so until then the samples wait in their own places as
/// 16-bit floats, which round no more coarsely than the finished samples do.
/// </summary>
internal sealed class Master(int frames)
{
    public const int Block = 4096;

    private const int Channels = 2;
    private const float Ceiling = 0.5f;

    private readonly short[] samples = new short[frames * Channels];
    private readonly float[] block = new float[Block];

    private Span<Half> Unlevelled => MemoryMarshal.Cast<short, Half>(samples.AsSpan());

    /// <summary>What rings on past the end is laid over the start, so that the song loops seamlessly.</summary>
    public void Add(ReadOnlySpan<float> mix, int channel, int start)
    {
        var track = Unlevelled;
        for (int i = 0, frame = start % frames; i < mix.Length; i++, frame = frame + 1 == frames ? 0 : frame + 1)
        {
            ref var sample = ref track[frame * Channels + channel];
            sample = (Half)((float)sample + mix[i]);
        }
    }

    /// <param name="decibels">The average loudness that it is to have.</param>
    public short[] Finish(double decibels)
    {
        var limiter = new Limiter(frames);
        var loudness = 0f;
        for (var channel = 0; channel < Channels; channel++)
        {
            var (ear, energy) = (new Loudness(), 0.0);
            for (var start = 0; start < frames; start += Block)
            {
                var part = Read(channel, start);
                energy += ear.EnergyOf(part);
                limiter.Watch(part, start);
            }

            loudness += (float)Math.Sqrt(energy / frames) / Channels;
        }

        limiter.Settle(Signal.Gain(decibels) / loudness, Ceiling);
        for (var start = 0; start < frames; start += Block)
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                var part = Read(channel, start);
                limiter.Apply(part, start);
                for (var i = 0; i < part.Length; i++) samples[(start + i) * Channels + channel] = Signal.ToSample(part[i]);
            }
        }

        return samples;
    }

    private Span<float> Read(int channel, int start)
    {
        var track = Unlevelled;
        var part = block.AsSpan(0, Math.Min(Block, frames - start));
        for (var i = 0; i < part.Length; i++) part[i] = (float)track[(start + i) * Channels + channel];
        return part;
    }
}
