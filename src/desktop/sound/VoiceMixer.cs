using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>Sums the voices on the audio thread. Orders come through a queue, so that neither side ever waits.</summary>
/// <remarks>
/// It remembers what it mixed lately, before its limiter, and the limiter's state at each frame. A voice that starts is
/// then mixed into the frames that the device has not yet taken, instead of behind them (<see cref="Redo"/>): a click is
/// heard as soon as the device takes its next frames, however much the queue holds for safety.
/// </remarks>
internal sealed class VoiceMixer(ClipStore clips) : ISoundOutput
{
    /// <summary>How many frames it remembers, a power of two: more than a device's queue ever holds.</summary>
    public const int Remembered = 8192;

    private const int Mask = Remembered - 1;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1 / (0.2f * AudioClip.SampleRate);
    private const float FadePerFrame = 1 / (0.03f * AudioClip.SampleRate);

    // -80 dBFS: a frame of nothing louder is silence.
    private const float Inaudible = 1e-4f;

    // Silent blocks after the fade, before the mixer counts as fallen silent.
    private const int SilentBlocksWanted = 4;

    private readonly ConcurrentQueue<Order> orders = [];
    private readonly List<Voice> voices = new(64);

    // Started since the last block, and not mixed yet; and the same, as mixed into the frames mixed again.
    private readonly List<Voice> arriving = new(16), redoneVoices = new(16);

    // Before the limiter, and the limiter's gain and fade before each frame: all that it takes to mix a frame again.
    private readonly Vector2[] sums = new Vector2[Remembered], states = new Vector2[Remembered];
    private readonly Vector2[] redoneSums = new Vector2[Remembered], redoneStates = new Vector2[Remembered];
    private volatile bool suspended;
    private int lastNumber;
    private float limiterGain = 1;
    private float fade = 1;
    private volatile int silentBlocks;
    private bool stallExpected;
    private long mixedFrames, lastSuspendedFrame = -1;
    private (long Start, int Frames, float LimiterGain, float Fade, int QuietFrames) redone;

    private enum OrderKind
    {
        Start,
        Adjust,
        Stop,
    }

    /// <summary>Fades out, and holds every voice where it is.</summary>
    public bool Suspended
    {
        set => suspended = value;
    }

    /// <summary>How many frames in a row, up to the last, were silent.</summary>
    public int QuietFrames { get; private set; }

    /// <summary>Suspended, and the fade is over: all that it mixes is silence.</summary>
    public bool HasFallenSilent => silentBlocks > SilentBlocksWanted;

    public int Start(AudioClip clip, float fromSeconds, float delaySeconds, VoiceMix mix)
    {
        orders.Enqueue(new(OrderKind.Start, ++lastNumber, mix, new(lastNumber, clips.Get(clip), fromSeconds, delaySeconds, mix)));
        return lastNumber;
    }

    public void Adjust(int voice, VoiceMix mix) => orders.Enqueue(new(OrderKind.Adjust, voice, mix));

    public void Stop(int voice) => orders.Enqueue(new(OrderKind.Stop, voice));

    public void Prepare(AudioClip clip) => clips.RenderAhead(clip);

    public void ExpectStall() => Volatile.Write(ref stallExpected, true);

    /// <summary>Whether the game has said since the last call that it is about to stall.</summary>
    public bool TakeStallWarning() => Interlocked.Exchange(ref stallExpected, false);

    /// <summary>Fills a buffer of interleaved stereo samples, the next after all that it mixed before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        TakeOrders();
        voices.AddRange(arriving);
        arriving.Clear();

        // Read once: the fade, and what a later redo may mix into, go by the same answer throughout the block.
        bool suspending = suspended;
        Span<Vector2> block = MemoryMarshal.Cast<float, Vector2>(samples);
        if (suspending && fade == 0)
        {
            silentBlocks++;
            QuietFrames += block.Length;
            lastSuspendedFrame = mixedFrames + block.Length - 1;

            // Only noted: a voice held back is not limited meanwhile.
            float held = limiterGain;
            Limit(block, sums, states, mixedFrames, ref held, ref fade, wantedFade: 0);
            mixedFrames += block.Length;
            return;
        }

        silentBlocks = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(block)) voices.RemoveAt(i);
        }

        if (suspending) lastSuspendedFrame = mixedFrames + block.Length - 1;
        Limit(block, sums, states, mixedFrames, ref limiterGain, ref fade, wantedFade: suspending ? 0 : 1);
        mixedFrames += block.Length;
        int quiet = TrailingSilence(block);
        QuietFrames = quiet == block.Length ? QuietFrames + quiet : quiet;
    }

    /// <summary>
    /// Obeys the orders given since the last block. Where they start voices, it mixes the last frames again with those
    /// voices beginning at the first of them, into <paramref name="samples"/>, to take the place of what the device still
    /// holds of them; <see cref="KeepRedone"/> or <see cref="DropRedone"/> says whether they took it.
    /// </summary>
    /// <param name="queuedFrames">How many of the frames mixed last the device has not taken yet.</param>
    /// <returns>How many frames it mixed again: all of those queued, or none, and then the voices start in the next block.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Redo(int queuedFrames, Span<float> samples)
    {
        TakeOrders();
        long start = mixedFrames - queuedFrames;

        // A fade that has begun since then, or a voice held back since then, would be heard with the new voice inside it.
        if (arriving.Count == 0 || queuedFrames == 0 || queuedFrames > Math.Min(Remembered, mixedFrames) ||
            suspended || lastSuspendedFrame >= start)
        {
            return 0;
        }

        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples)[..queuedFrames];
        Read(sums, start, frames);
        redoneVoices.Clear();
        foreach (Voice voice in arriving)
        {
            Voice mixed = voice;
            if (mixed.AddTo(frames)) redoneVoices.Add(mixed);
        }

        Vector2 then = states[start & Mask];
        (float gain, float fadeThen) = (then.X, then.Y);
        Limit(frames, redoneSums, redoneStates, 0, ref gain, ref fadeThen, wantedFade: 1);
        int quiet = TrailingSilence(frames);
        redone = (start, queuedFrames, gain, fadeThen, quiet == queuedFrames ? QuietFrames : quiet);
        return queuedFrames;
    }

    /// <summary>What <see cref="Redo"/> mixed took the place of what the device held: the voices play on from there.</summary>
    public void KeepRedone()
    {
        Write(redoneSums.AsSpan(0, redone.Frames), sums, redone.Start);
        Write(redoneStates.AsSpan(0, redone.Frames), states, redone.Start);
        (limiterGain, fade, QuietFrames) = (redone.LimiterGain, redone.Fade, redone.QuietFrames);
        voices.AddRange(redoneVoices);
        arriving.Clear();
        redoneVoices.Clear();
    }

    /// <summary>The device took some of those frames meanwhile: the voices that start wait for another try, or the next block.</summary>
    public void DropRedone() => redoneVoices.Clear();

    /// <summary>How many frames at the end are silent.</summary>
    private static int TrailingSilence(ReadOnlySpan<Vector2> frames)
    {
        int at = frames.Length;
        while (at > 0 && MathF.Abs(frames[at - 1].X) <= Inaudible && MathF.Abs(frames[at - 1].Y) <= Inaudible) at--;
        return frames.Length - at;
    }

    private static void Read(Vector2[] ring, long from, Span<Vector2> to)
    {
        int at = (int)(from & Mask), first = Math.Min(to.Length, Remembered - at);
        ring.AsSpan(at, first).CopyTo(to);
        ring.AsSpan(0, to.Length - first).CopyTo(to[first..]);
    }

    private static void Write(ReadOnlySpan<Vector2> what, Vector2[] ring, long from)
    {
        int at = (int)(from & Mask), first = Math.Min(what.Length, Remembered - at);
        what[..first].CopyTo(ring.AsSpan(at));
        what[first..].CopyTo(ring);
    }

    /// <summary>
    /// Turns a pile of sounds down instead of clipping it, comes back up slowly, and fades; it notes what it took, and its
    /// gains before each frame, from <paramref name="first"/> on in the ring.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Limit(Span<Vector2> block, Vector2[] sumsTaken, Vector2[] statesBefore, long first, ref float gain,
        ref float fade, float wantedFade)
    {
        for (int i = 0; i < block.Length; i++)
        {
            ref Vector2 frame = ref block[i];
            int at = (int)((first + i) & Mask);
            sumsTaken[at] = frame;
            statesBefore[at] = new(gain, fade);
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain += (1 - gain) * LimiterRelease;
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            fade = Scalar.MoveTowards(fade, wantedFade, FadePerFrame);
            frame *= gain * fade;
        }
    }

    private void TakeOrders()
    {
        while (orders.TryDequeue(out Order order)) Obey(order);
    }

    private void Obey(in Order order)
    {
        if (order.Kind == OrderKind.Start)
        {
            arriving.Add(order.NewVoice);
            return;
        }

        Obey(order, CollectionsMarshal.AsSpan(voices));
        Obey(order, CollectionsMarshal.AsSpan(arriving));
    }

    private static void Obey(in Order order, Span<Voice> among)
    {
        foreach (ref Voice voice in among)
        {
            if (voice.Number != order.Number) continue;
            if (order.Kind == OrderKind.Stop) voice.Stopping = true;
            else voice.Mix = order.Mix;
        }
    }

    private readonly record struct Order(OrderKind Kind, int Number, VoiceMix Mix = default, Voice NewVoice = default);
}
