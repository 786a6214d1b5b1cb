using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>Sums the voices on the audio thread. Orders come through a queue, so that neither side ever waits.</summary>
/// <remarks>
/// The device is kept far ahead, so that the mixer may be kept from its work for a while without the speakers falling
/// silent. No order waits behind that: each is obeyed from the first frame that the device has not taken yet, by mixing
/// the frames that it holds again (<see cref="Redo"/>). For that the mixer remembers its whole state at the beginning of
/// each block lately mixed; mixed again from there, the frames up to the order come out as they did the first time, to
/// the sample, so what the device has taken already runs on into the new frames without a seam.
/// </remarks>
/// <param name="rate">The device's frames a second.</param>
internal sealed class VoiceMixer(ClipStore clips, int rate = AudioClip.SampleRate) : ISoundOutput
{
    public const int BlockFrames = 128;

    /// <summary>How many blocks back it can mix again, a power of two: far more than the device is ever given to hold.</summary>
    public const int BlocksKept = 256;

    private const float Ceiling = 0.95f;

    // -80 dBFS: a frame of nothing louder is silence.
    private const float Inaudible = 1e-4f;
    private readonly float limiterRelease = 1 / (0.2f * rate);
    private readonly float fadePerFrame = 1 / (0.03f * rate);

    private readonly ConcurrentQueue<Order> orders = [];

    // Taken from the queue, and not yet in what the device holds.
    private readonly List<Order> pending = new(64);

    // The clips of voices that started before their samples were made, and the frame at which they started: a voice is
    // mixed in again as soon as its samples come, instead of behind what the device holds by then.
    private readonly List<(RenderedClip Clip, long Since)> awaited = new(16);
    private readonly Moment[] kept = Moments(), staged = Moments();
    private readonly Vector2[] catchingUp = new Vector2[BlockFrames];
    private Moment now = new(), redoing = new();
    private (long From, int Frames) redone;
    private int lastNumber;
    private volatile bool fallenSilent;

    private enum OrderKind
    {
        Start,
        Adjust,
        Stop,
        Suspend,
    }

    public int Rate => rate;

    /// <summary>Fades out, and holds every voice where it is; or fades back in.</summary>
    public bool Suspended
    {
        set => orders.Enqueue(new(OrderKind.Suspend, 0, Suspending: value));
    }

    /// <summary>Suspended, and the fade is over: all that it mixes from now on is silence.</summary>
    public bool HasFallenSilent => fallenSilent;

    /// <summary>Whether orders, or the samples of a voice that has started, wait to be mixed in.</summary>
    public bool HasOrders => pending.Count > 0 || !orders.IsEmpty || HaveSamplesCome();

    /// <summary>How many of the last frames mixed were silent, one after the other up to the last.</summary>
    public int QuietFrames => now.QuietFrames;

    public int Start(AudioClip clip, float fromSeconds, float delaySeconds, VoiceMix mix)
    {
        var voice = new Voice(++lastNumber, clips.Get(clip), fromSeconds, delaySeconds, mix, rate);
        orders.Enqueue(new(OrderKind.Start, lastNumber, mix, voice));
        return lastNumber;
    }

    public void Adjust(int voice, VoiceMix mix) => orders.Enqueue(new(OrderKind.Adjust, voice, mix));

    public void Stop(int voice) => orders.Enqueue(new(OrderKind.Stop, voice));

    public void Prepare(AudioClip clip) => clips.RenderAhead(clip);

    /// <summary>Fills a buffer of interleaved stereo samples, the next after all that it mixed before.</summary>
    /// <remarks>Orders wait for <see cref="Redo"/>.</remarks>
    public void Mix(Span<float> samples)
    {
        Render(now, MemoryMarshal.Cast<float, Vector2>(samples), kept);
        fallenSilent = now.HasFallenSilent;
    }

    /// <summary>
    /// Obeys the orders given since it last did, from the first of the frames that the device still holds: it mixes those
    /// frames again into <paramref name="samples"/>, to take their place. <see cref="KeepRedone"/> or
    /// <see cref="DropRedone"/> says whether they took it.
    /// </summary>
    /// <param name="queuedFrames">How many of the frames mixed last the device has not taken yet.</param>
    /// <returns>
    /// How many frames it mixed again: all of those queued; or none, where there was nothing to obey, or nothing queued to
    /// obey it in, and then it is obeyed after the last frame mixed.
    /// </returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Redo(int queuedFrames, Span<float> samples)
    {
        while (orders.TryDequeue(out Order order)) pending.Add(order);
        if (pending.Count == 0 && !HaveSamplesCome()) return 0;

        long from = now.Frame - queuedFrames;
        Moment then = kept[Slot(from)];

        // Nothing queued; or, where it is asked to go further back than it remembers, the orders wait behind the queue, and
        // what it remembers from before them is forgotten, lest a later order mix the queue again without them.
        if (queuedFrames <= 0 || from < 0 || then.Frame > from || from - then.Frame >= BlockFrames)
        {
            ObeyPending(now);
            if (queuedFrames > 0) Forget(kept);
            kept[Slot(now.Frame)].CopyFrom(now);
            Obeyed();
            return 0;
        }

        redoing.CopyFrom(then);
        if (from > then.Frame)
        {
            Span<Vector2> before = catchingUp.AsSpan(0, (int)(from - then.Frame));
            before.Clear();
            Advance(redoing, before);
        }

        ObeyPending(redoing);
        staged[Slot(from)].CopyFrom(redoing);
        Render(redoing, MemoryMarshal.Cast<float, Vector2>(samples)[..queuedFrames], staged);
        redone = (from, queuedFrames);
        return queuedFrames;
    }

    /// <summary>What <see cref="Redo"/> mixed took the place of what the device held: the voices play on from there.</summary>
    public void KeepRedone()
    {
        for (long block = redone.From / BlockFrames; block * BlockFrames < redone.From + redone.Frames; block++)
        {
            int slot = Slot(block * BlockFrames);
            (kept[slot], staged[slot]) = (staged[slot], kept[slot]);
        }

        (now, redoing) = (redoing, now);
        Obeyed();
    }

    /// <summary>The device took some of those frames meanwhile: the orders wait for another try.</summary>
    public void DropRedone() => redone = default;

    private bool HaveSamplesCome()
    {
        foreach ((RenderedClip clip, _) in awaited)
        {
            if (clip.Samples is not null) return true;
        }

        return false;
    }

    /// <summary>The orders are in what the device holds; it waits for the samples of those voices that have none yet.</summary>
    private void Obeyed()
    {
        for (int i = awaited.Count - 1; i >= 0; i--)
        {
            if (awaited[i].Clip.Samples is not null || now.Frame - awaited[i].Since > rate) awaited.RemoveAt(i);
        }

        foreach (Order order in pending)
        {
            if (order.Kind == OrderKind.Start && order.NewVoice.Clip.Samples is null) awaited.Add((order.NewVoice.Clip, now.Frame));
        }

        pending.Clear();
        fallenSilent = now.HasFallenSilent;
    }

    private static Moment[] Moments()
    {
        var moments = new Moment[BlocksKept];
        for (int i = 0; i < moments.Length; i++) moments[i] = new();
        Forget(moments);
        return moments;
    }

    private static void Forget(Moment[] moments)
    {
        foreach (Moment moment in moments) moment.Frame = long.MinValue / 2;
    }

    private static int Slot(long frame) => (int)((frame / BlockFrames) & (BlocksKept - 1));

    /// <summary>Mixes on from the moment, and remembers it at the beginning of each block.</summary>
    private void Render(Moment moment, Span<Vector2> frames, Moment[] memory)
    {
        while (!frames.IsEmpty)
        {
            int into = (int)(moment.Frame % BlockFrames);
            if (into == 0)
            {
                moment.Latch();
                memory[Slot(moment.Frame)].CopyFrom(moment);
            }

            Span<Vector2> block = frames[..Math.Min(frames.Length, BlockFrames - into)];
            block.Clear();
            Advance(moment, block);
            frames = frames[block.Length..];
        }
    }

    /// <summary>Adds every voice into the frames, which are silent, and limits and fades them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Advance(Moment moment, Span<Vector2> frames)
    {
        moment.Frame += frames.Length;

        // Only noted: a voice held back is not limited meanwhile.
        if (moment.HasFallenSilent)
        {
            moment.QuietFrames += frames.Length;
            return;
        }

        List<Voice> voices = moment.Voices;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(frames)) voices.RemoveAt(i);
        }

        // Turns a pile of sounds down instead of clipping it, and comes back up slowly.
        (float gain, float fade, float wantedFade) = (moment.LimiterGain, moment.Fade, moment.Suspended ? 0 : 1);
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain += (1 - gain) * limiterRelease;
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            fade = Scalar.MoveTowards(fade, wantedFade, fadePerFrame);
            frame *= gain * fade;
        }

        (moment.LimiterGain, moment.Fade) = (gain, fade);
        int quiet = TrailingSilence(frames);
        moment.QuietFrames = quiet == frames.Length ? moment.QuietFrames + quiet : quiet;
    }

    private static int TrailingSilence(ReadOnlySpan<Vector2> frames)
    {
        int at = frames.Length;
        while (at > 0 && MathF.Abs(frames[at - 1].X) <= Inaudible && MathF.Abs(frames[at - 1].Y) <= Inaudible) at--;
        return frames.Length - at;
    }

    private void ObeyPending(Moment moment)
    {
        foreach (Order order in pending) Obey(order, moment);
        moment.Latch();
    }

    private static void Obey(in Order order, Moment moment)
    {
        switch (order.Kind)
        {
            case OrderKind.Start:
                moment.Voices.Add(order.NewVoice);
                return;
            case OrderKind.Suspend:
                moment.Suspended = order.Suspending;
                return;
        }

        foreach (ref Voice voice in CollectionsMarshal.AsSpan(moment.Voices))
        {
            if (voice.Number != order.Number) continue;
            if (order.Kind == OrderKind.Stop) voice.Stopping = true;
            else voice.Mix = order.Mix;
        }
    }

    private readonly record struct Order(
        OrderKind Kind,
        int Number,
        VoiceMix Mix = default,
        Voice NewVoice = default,
        bool Suspending = false);

    /// <summary>All that the mixer is at one frame: from this, it mixes on alike.</summary>
    private sealed class Moment
    {
        public List<Voice> Voices { get; } = new(64);

        public long Frame { get; set; }

        public float LimiterGain { get; set; } = 1;

        public float Fade { get; set; } = 1;

        public bool Suspended { get; set; }

        public int QuietFrames { get; set; }

        public bool HasFallenSilent => Suspended && Fade == 0;

        public void CopyFrom(Moment other)
        {
            Voices.Clear();
            Voices.AddRange(other.Voices);
            (Frame, LimiterGain, Fade, Suspended, QuietFrames) =
                (other.Frame, other.LimiterGain, other.Fade, other.Suspended, other.QuietFrames);
        }

        public void Latch()
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(Voices)) voice.Latch();
        }
    }
}
