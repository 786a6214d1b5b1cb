using System.Runtime.CompilerServices;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>One playing of a clip. It lives on the audio thread.</summary>
/// <remarks>
/// A plain value, copied whole into the mixer's memory of each block: mixed again from such a copy, it gives the same
/// frames to the sample, however the frames are cut into blocks.
/// </remarks>
/// <param name="rate">The frames a second of the device, which is also the rate of the clip's samples.</param>
internal struct Voice(int number, RenderedClip clip, float fromSeconds, float delaySeconds, VoiceMix mix, int rate)
{
    // Gains glide over a few milliseconds, so that neither a change nor a stop clicks: a two-hundredth of the way a frame,
    // at the clips' own rate.
    private const float GlideFramesAtClipRate = 200;
    private const float InaudibleSquared = 1e-8f;

    // An effect whose samples come later than a quarter of a second would no longer belong to what caused it.
    private readonly int mostFramesLate = rate / 4;
    private readonly float glide = AudioClip.SampleRate / (GlideFramesAtClipRate * rate);
    private double position = (double)fromSeconds * rate;
    private int framesToWait = (int)(delaySeconds * rate);
    private int framesLate;
    private Vector2 gains;
    private bool heard;

    // Taken from the clip only at a block's beginning, so that mixing a block again finds them as it found them the first time.
    private short[]? samples;

    public readonly int Number => number;

    public readonly RenderedClip Clip => clip;

    public VoiceMix Mix { get; set; } = mix;

    public bool Stopping { get; set; }

    /// <summary>Takes the clip's samples, if they have been made since it last looked.</summary>
    public void Latch() => samples ??= clip.Samples;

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

        if (samples is { } ready) return ready.Length > 0 && Play(ready, block);

        framesLate += block.Length;
        return Mix.Loop || clip.IsMusic || framesLate < mostFramesLate;
    }

    private static Vector2 GainsOf(VoiceMix mix) =>
        new Vector2(MathF.Sqrt(1 - mix.Pan), MathF.Sqrt(1 + mix.Pan)) * mix.Gain;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Play(short[] ready, Span<Vector2> block)
    {
        int frames = ready.Length / clip.Channels;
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
            gains += (wanted - gains) * glide;

            // Left to glide on towards zero, the gains would become denormal numbers, which are slow.
            if (Vector2.DistanceSquared(wanted, gains) < InaudibleSquared) gains = wanted;
            output += Vector2.Lerp(FrameAt(ready, frame), FrameAt(ready, next), (float)(position - frame)) * gains;
            position += Mix.Pitch;
        }

        return !Stopping || gains != Vector2.Zero;
    }

    private readonly Vector2 FrameAt(short[] ready, int frame) =>
        new Vector2(ready[frame * clip.Channels], ready[(frame + 1) * clip.Channels - 1]) / short.MaxValue;
}
