using System.Collections.Concurrent;
using System.Threading;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>Renders clips on worker threads. Effects are kept for good, and of the music only the last two pieces.</summary>
internal sealed class ClipStore : IDisposable
{
    private const int LongClipsKept = 2;

    private readonly ConcurrentDictionary<AudioClip, RenderedClip> rendered = [];
    private readonly List<AudioClip> longClips = [];
    private readonly Lock longClipsGate = new();
    private readonly Lock longRenderGate = new();

    // A lane each, so that a shot never waits behind a piece of music, nor either behind what is not needed yet.
    private readonly BlockingCollection<RenderedClip> effects = [], music = [], ahead = [];
    private readonly CancellationTokenSource closing = new();
    private readonly Action<LogEntry> log;
    private readonly IReadOnlySet<AudioClip> pieces;
    private readonly Func<AudioClip, AudioClip?>? sequelOf;

    /// <param name="pieces">The music, short pieces such as a jingle among it, which are not effects.</param>
    /// <param name="sequelOf">Names the piece of music to render ahead when another is played.</param>
    public ClipStore(Action<LogEntry> log, IReadOnlySet<AudioClip>? pieces = null, Func<AudioClip, AudioClip?>? sequelOf = null)
    {
        (this.log, this.pieces, this.sequelOf) = (log, pieces ?? new HashSet<AudioClip>(), sequelOf);
        foreach (BlockingCollection<RenderedClip> lane in new[] { effects, music, ahead })
        {
            var worker = new Thread(() => Work(lane)) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    /// <summary>The device's frames a second, at which the clips are made: set once, before the first is asked for.</summary>
    public int Rate { get; set; } = AudioClip.SampleRate;

    /// <summary>Returns at once; the samples follow.</summary>
    public RenderedClip Get(AudioClip clip)
    {
        RenderedClip entry = Find(clip);
        if (!entry.IsClaimed) (entry.IsLong ? music : effects).Add(entry);
        if (entry.IsLong && sequelOf?.Invoke(clip) is { } sequel) music.Add(Find(sequel));
        return entry;
    }

    /// <summary>
    /// A piece of music goes to the music's lane: the first piece, which takes longer to make than the splash lasts, is then
    /// made beside the splash's jingle and not after it.
    /// </summary>
    public void RenderAhead(AudioClip clip)
    {
        RenderedClip entry = Find(clip);
        (entry.IsLong ? music : ahead).Add(entry);
    }

    public void Dispose() => closing.Cancel();

    private RenderedClip Find(AudioClip clip)
    {
        RenderedClip entry = rendered.GetOrAdd(clip, static (clip, pieces) => new(clip, pieces.Contains(clip)), pieces);
        if (!entry.IsLong) return entry;

        lock (longClipsGate)
        {
            longClips.Remove(clip);
            longClips.Add(clip);
            if (longClips.Count <= LongClipsKept) return entry;

            // A voice that still plays the clip keeps its samples alive by itself.
            rendered.TryRemove(longClips[0], out _);
            longClips.RemoveAt(0);
            return entry;
        }
    }

    private void Render(RenderedClip entry)
    {
        if (!entry.IsLong)
        {
            entry.RenderOnce(log, Rate);
            return;
        }

        // One piece of music at a time: each needs some scratch space.
        lock (longRenderGate) entry.RenderOnce(log, Rate);
    }

    private void Work(BlockingCollection<RenderedClip> lane)
    {
        try
        {
            foreach (RenderedClip entry in lane.GetConsumingEnumerable(closing.Token)) Render(entry);
        }
        catch (OperationCanceledException)
        {
            // The game is ending.
        }
    }
}
