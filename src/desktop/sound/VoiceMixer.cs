using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>Sums the voices on the audio thread. Orders come through a queue, so that neither side ever waits.</summary>
internal sealed class VoiceMixer(ClipStore clips) : ISoundOutput
{
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1 / (0.2f * AudioClip.SampleRate);
    private const float FadePerFrame = 1 / (0.03f * AudioClip.SampleRate);

    // -80 dBFS: a block of nothing louder is silence.
    private const float Inaudible = 1e-4f;

    // Silent blocks after the fade, before the mixer counts as fallen silent.
    private const int SilentBlocksWanted = 4;

    private readonly ConcurrentQueue<Order> orders = [];
    private readonly List<Voice> voices = new(64);
    private volatile bool suspended;
    private int lastNumber;
    private float limiterGain = 1;
    private float fade = 1;
    private volatile int silentBlocks;
    private bool stallExpected;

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

    /// <summary>How many blocks in a row, up to the last, were silent.</summary>
    public int QuietBlocks { get; private set; }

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

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        while (orders.TryDequeue(out Order order)) Obey(order);
        if (suspended && fade == 0)
        {
            silentBlocks++;
            QuietBlocks++;
            return;
        }

        silentBlocks = 0;

        Span<Vector2> block = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(block)) voices.RemoveAt(i);
        }

        Limit(block);
        QuietBlocks = IsSilent(samples) ? QuietBlocks + 1 : 0;
    }

    private static bool IsSilent(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            if (MathF.Abs(sample) > Inaudible) return false;
        }

        return true;
    }

    private void Obey(in Order order)
    {
        if (order.Kind == OrderKind.Start) voices.Add(order.NewVoice);

        foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Number != order.Number) continue;
            if (order.Kind == OrderKind.Stop) voice.Stopping = true;
            else voice.Mix = order.Mix;
        }
    }

    /// <summary>Turns a pile of sounds down instead of clipping it, and comes back up slowly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Limit(Span<Vector2> block)
    {
        float wantedFade = suspended ? 0 : 1;
        foreach (ref Vector2 frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            fade = Scalar.MoveTowards(fade, wantedFade, FadePerFrame);
            frame *= limiterGain * fade;
        }
    }

    private readonly record struct Order(OrderKind Kind, int Number, VoiceMix Mix = default, Voice NewVoice = default);
}
