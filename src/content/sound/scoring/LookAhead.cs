using System.Runtime.ExceptionServices;
using System.Threading;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>
/// Renders a list of sounds whose order and lengths are known, while a taker takes them one by one: helper threads render
/// the next ones ahead, as far as some room in samples allows. The taker renders a sound itself when no helper has begun
/// it, so it only ever waits for a render that is already under way, and with no helpers it renders everything in turn.
/// </summary>
internal sealed class LookAhead : IDisposable
{
    private readonly IReadOnlyList<int> lengths;
    private readonly Func<int, float[]> render;
    private readonly int room;
    private readonly float[]?[] rendered;
    private readonly ExceptionDispatchInfo?[] faults;
    private readonly Thread[] helpers;

    // Guards everything below, and is pulsed whenever a sound is rendered or taken.
    private readonly object gate = new();
    private int begun, taken, samplesAhead;
    private bool stopped;

    /// <param name="room">The samples that may wait, rendered or being rendered, besides the next one to be taken.</param>
    /// <param name="render">Makes the sound of the given place in the list; called once for each, from any thread.</param>
    public LookAhead(IReadOnlyList<int> lengths, int room, int helpers, Func<int, float[]> render)
    {
        (this.lengths, this.room, this.render) = (lengths, room, render);
        (rendered, faults) = (new float[lengths.Count][], new ExceptionDispatchInfo[lengths.Count]);

        // Helpers take the caller's priority: music that is made in the background stays in the background.
        var priority = Thread.CurrentThread.Priority;
        this.helpers = new Thread[Math.Clamp(helpers, 0, Math.Max(lengths.Count - 1, 0))];
        for (var i = 0; i < this.helpers.Length; i++)
        {
            this.helpers[i] = new Thread(Help) { IsBackground = true, Priority = priority, Name = nameof(LookAhead) };
            this.helpers[i].Start();
        }
    }

    /// <summary>The next sound; a render that failed throws here, in its turn, as it would have without helpers.</summary>
    public float[] Take()
    {
        int next;
        float[]? samples = null;
        lock (gate)
        {
            next = taken;
            if (next == begun)
            {
                // No helper has begun it, and none may come soon: rendering it here is never slower than waiting.
                Begin();
            }
            else
            {
                // A helper is at it, so the wait is short.
                while (rendered[next] is null && faults[next] is null) Monitor.Wait(gate);
                faults[next]?.Throw();
                samples = rendered[next];
            }
        }

        samples ??= render(next);
        lock (gate)
        {
            rendered[next] = null;
            taken++;
            samplesAhead -= lengths[next];
            Monitor.PulseAll(gate);
        }

        return samples;
    }

    /// <summary>Stops the helpers, waiting only for the renders they are in the middle of.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            Monitor.PulseAll(gate);
        }

        foreach (var helper in helpers) helper.Join();
        Array.Clear(rendered);
    }

    private bool HasRoom => begun == taken || samplesAhead + lengths[begun] <= room;

    private int Begin()
    {
        samplesAhead += lengths[begun];
        return begun++;
    }

    private void Help()
    {
        while (true)
        {
            int next;
            lock (gate)
            {
                while (!stopped && begun < lengths.Count && !HasRoom) Monitor.Wait(gate);
                if (stopped || begun == lengths.Count) return;
                next = Begin();
            }

            float[]? samples = null;
            ExceptionDispatchInfo? fault = null;
            try
            {
                samples = render(next);
            }
            catch (Exception exception)
            {
                // Thrown on the taker's thread when it comes to this sound; an escape would end the process.
                fault = ExceptionDispatchInfo.Capture(exception);
            }

            lock (gate)
            {
                (rendered[next], faults[next]) = (samples, fault);
                Monitor.PulseAll(gate);
            }

            if (fault is not null) return;
        }
    }
}
