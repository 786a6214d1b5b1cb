using System.Runtime.CompilerServices;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>One playing of a clip. It lives on the audio thread.</summary>
internal struct Voice(int number, RenderedClip clip, float fromSeconds, float delaySeconds, VoiceMix mix)
{
    // An effect whose samples come later than this would no longer belong to what caused it.
    private const int MostFramesLate = AudioClip.SampleRate / 4;

    // Gains glide over a few milliseconds, so that neither a change nor a stop clicks.
    private const float Glide = 1 / 200f;
    private const float Inaudible = 1e-4f;

    private double position = (double)fromSeconds * AudioClip.SampleRate;
    private int framesToWait = (int)(delaySeconds * AudioClip.SampleRate);
    private int framesLate;
    private Vector2 gains;
    private bool heard;

    public readonly int Number => number;

    public VoiceMix Mix { get; set; } = mix;

    public bool Stopping { get; set; }

    /// <summary>Adds the voice to a block of stereo frames. False when it has ended.</summary>
    /// <remarks>
    /// Compiled at its best at once: the device's next block cannot wait for the runtime to compile a better version,
    /// and the first sound to be heard, the jingle, is also the first to come here.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AddTo(Span<Vector2> block)
    {
        if (Stopping && !heard) return false;

        int waited = Math.Min(framesToWait, block.Length);
        framesToWait -= waited;
        block = block[waited..];
        if (block.IsEmpty) return true;

        if (clip.Samples is { } samples) return samples.Length > 0 && Play(samples, block);

        framesLate += block.Length;
        return Mix.Loop || clip.IsMusic || framesLate < MostFramesLate;
    }

    private static Vector2 GainsOf(VoiceMix mix) =>
        new Vector2(MathF.Sqrt(1 - mix.Pan), MathF.Sqrt(1 + mix.Pan)) * mix.Gain;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Play(short[] samples, Span<Vector2> block)
    {
        int frames = samples.Length / clip.Channels;
        Vector2 wanted = Stopping ? Vector2.Zero : GainsOf(Mix);
        if (!heard)
        {
            // From its beginning a clip keeps its attack; joined in the middle, it is faded in. A loop's beginning is the
            // middle of its round, which would start with a step from silence.
            gains = position == 0 && !Mix.Loop ? wanted : Vector2.Zero;
            position = Math.Min(position, frames - 1);
            heard = true;
        }

        foreach (ref Vector2 output in block)
        {
            if (position < 0 || position >= frames)
            {
                if (!Mix.Loop) return false;
                position -= Math.Floor(position / frames) * frames;
            }

            int frame = Math.Min((int)position, frames - 1);
            int next = frame + 1 < frames ? frame + 1 : Mix.Loop ? 0 : frame;
            gains += (wanted - gains) * Glide;
            output += Vector2.Lerp(FrameAt(samples, frame), FrameAt(samples, next), (float)(position - frame)) * gains;
            position += Mix.Pitch;
        }

        // Left to glide on towards zero, the gains would become denormal numbers, which are slow.
        if ((wanted - gains).Length() < Inaudible) gains = wanted;
        return !Stopping || gains != Vector2.Zero;
    }

    private readonly Vector2 FrameAt(short[] samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]) / short.MaxValue;
}
