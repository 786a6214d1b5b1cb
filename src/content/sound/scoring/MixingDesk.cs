/*
 * Play gathers the notes with their sample offsets, and MixDown then works through the song in
 * blocks of Master.Block samples. For each block it takes the notes that start there from the
 * NoteShelf, drops those that have ended, sums the rest into direct, ducked, hall and echo buses,
 * and passes each side's result to the Master. The echo line, the filters and the list of sounding
 * notes carry over from block to block, so blocks must run in order. A note has to be played
 * before MixDown, which reads the score once at its start.
 */
using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>Collects a song's notes and mixes them down to stereo, a block at a time: whole buses would take 150 MB.</summary>
internal sealed class MixingDesk(Song song)
{
    private const double TailSeconds = 4, FadeSeconds = 1.2;
    private const float DuckDepth = 0.55f;
    private const int EchoSteps = 3;
    private const int EchoRepeats = 5;
    private const float EchoFeedback = 0.5f;
    private const int Block = Master.Block;

    private readonly List<(Note Note, int Offset)> score = [];
    private readonly List<(Note Note, int Offset, float[] Left, float[] Right)> sounding = [];
    private readonly List<int> pumps = [];
    private readonly Side[] sides = [new(song, 0), new(song, 1)];
    private readonly float[] hallSend = new float[Block], echoSend = new float[Block];
    private readonly Filter echoFilter = new(FilterKind.LowPass);

    // A ring of whole blocks, as long as the last repeat is late.
    private readonly float[] echoLine = new float[(Signal.Count(EchoRepeats * EchoSteps * song.StepSeconds) / Block + 2) * Block];

    public void Play(Note note, int offset)
    {
        score.Add((note, offset));
        if (note.Instrument.Pumping) pumps.Add(offset);
    }

    /// <summary>The finished, interleaved samples.</summary>
    /// <param name="helpers">How many other threads render notes ahead of the mix; the samples are the same however many.</param>
    public short[] MixDown(int helpers)
    {
        var master = new Master(Signal.Count(song.Seconds));
        // A loop is mixed past its end to catch late echoes and reverb; Master.Add folds the extra
        // samples onto the start.
        var end = Signal.Count(song.Loops ? song.Seconds + TailSeconds : song.Seconds);
        // The sort is stable, and the shelf is given this very order, because its Take throws when
        // notes are asked for in any other.
        var waiting = new Queue<(Note Note, int Offset)>(score.OrderBy(entry => entry.Offset));
        using var shelf = new NoteShelf(song, [.. waiting.Select(entry => entry.Note)], helpers);
        for (var start = 0; start < end; start += Block)
        {
            while (waiting.TryPeek(out var next) && next.Offset < start + Block)
            {
                var (note, offset) = waiting.Dequeue();
                var (left, right) = shelf.Take(note);
                sounding.Add((note, offset, left, right));
            }

            Retire(shelf, start);
            AddNotes(start);
            AddEchoes(start);
            foreach (var (channel, side) in sides.Index())
            {
                var mix = MixSide(side, start).AsSpan(0, Math.Min(Block, end - start));
                // The last argument counts the samples that follow this block, since the fade can
                // span several blocks; it is 0 for the final one.
                Signal.FadeOut(mix, FadeSeconds, end - start - mix.Length);
                master.Add(mix, channel, start);
            }
        }

        return master.Finish(song.Decibels);
    }

    /// <summary>Adds the part of a sound that falls into the block; a negative offset began in an earlier one.</summary>
    private static void Send(float[] voice, float[] bus, int offset, float gain) =>
        Signal.Mix(voice.AsSpan(Math.Clamp(-offset, 0, voice.Length)), bus, Math.Max(offset, 0), gain);

    private void AddNotes(int start)
    {
        foreach (var bus in (float[][])[hallSend, echoSend, sides[0].Direct, sides[0].Ducked, sides[1].Direct, sides[1].Ducked])
        {
            Array.Clear(bus);
        }

        foreach (var (note, offset, left, right) in sounding)
        {
            var instrument = note.Instrument;
            var gain = instrument.Gain * note.Gain;
            // The squares of the two pan gains add up to 2, which keeps the power steady: centre
            // gives 1 and 1, hard right 0 and about 1.41. The sends below ignore pan.
            Send(left, sides[0].BusOf(instrument), offset - start, gain * (float)Math.Sqrt(1 - instrument.Pan));
            Send(right, sides[1].BusOf(instrument), offset - start, gain * (float)Math.Sqrt(1 + instrument.Pan));
            Send(left, hallSend, offset - start, gain * (float)instrument.Hall);
            Send(left, echoSend, offset - start, gain * (float)instrument.Echo);
        }
    }

    /// <summary>Hands back the notes that have ended before the block.</summary>
    private void Retire(NoteShelf shelf, int start)
    {
        foreach (var (_, offset, left, right) in sounding)
        {
            if (offset + left.Length <= start) shelf.Done(left, right);
        }

        // Must use the same test as the loop above: a buffer given to Done may return to the pool
        // and be rendered into again.
        sounding.RemoveAll(entry => entry.Offset + entry.Left.Length <= start);
    }

    /// <summary>Darker repeats that bounce from side to side in time with the music.</summary>
    private void AddEchoes(int start)
    {
        echoFilter.Apply(echoSend, 2800);
        // Comes before the reads, because a repeat less than a block late needs samples from the
        // block just written.
        echoSend.CopyTo(echoLine, start % echoLine.Length);
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            // In a ring of 20480 with a delay of 1000, the block at 0 reads from 19480: the first
            // Send gives 1000 samples, and the second goes on from the ring's start at bus
            // position 1000.
            var from = (start + echoLine.Length - Signal.Count(repeat * EchoSteps * song.StepSeconds)) % echoLine.Length;
            var (bus, gain) = (sides[repeat % 2].Ducked, MathF.Pow(EchoFeedback, repeat - 1));
            Send(echoLine, bus, -from, gain);
            Send(echoLine, bus, echoLine.Length - from, gain);
        }
    }

    /// <summary>
    /// Hall and echoes are in the ducked bus before Duck runs, so they give way to the beat too.
    /// The result is the side's own bus, which the next AddNotes clears.
    /// </summary>
    private float[] MixSide(Side side, int start)
    {
        Signal.Mix(side.Hall.Answer(hallSend), side.Ducked, 0, 1);
        Duck(side.Ducked, start);
        Signal.Mix(side.Ducked, side.Direct, 0, 1);
        side.RumbleFilter.Apply(side.Direct, 28);
        return side.Direct;
    }

    private void Duck(float[] samples, int start)
    {
        var (attack, length) = (Signal.Count(0.006), Signal.Count(song.StepSeconds * 2.5));
        foreach (var pump in pumps)
        {
            // Covers only the part of the dip inside this block; a beat still to come, or one
            // whose dip is over, gives an empty range.
            for (var i = Math.Max(start - pump, 0); i < Math.Min(start + Block - pump, length); i++)
            {
                // The dip ramps in over the attack to avoid a jump, then recovers with the square
                // of the time left: a gain of about 0.45 just after the attack and 0.86 halfway.
                // Overlapping dips multiply.
                var remaining = 1 - (float)i / length;
                samples[pump + i - start] *= 1 - DuckDepth * remaining * remaining * (i < attack ? (float)i / attack : 1);
            }
        }
    }

    private sealed class Side(Song song, int channel)
    {
        public float[] Direct { get; } = new float[Block];
        public float[] Ducked { get; } = new float[Block];
        public Reverb Hall { get; } = new(song.HallSeconds, channel);
        public Filter RumbleFilter { get; } = new(FilterKind.HighPass);

        public float[] BusOf(Instrument instrument) => instrument.Ducked ? Ducked : Direct;
    }
}
