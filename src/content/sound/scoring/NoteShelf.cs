using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>
/// Music repeats itself, so a synthesised note is kept until its last playing, as far as there is room. Told at the start
/// in which order the notes will be taken, the shelf knows which of them it will have to render, and renders those ahead.
/// </summary>
internal sealed class NoteShelf : IDisposable
{
    private const double Articulation = 0.9;
    private const double RoomSeconds = 50;

    // As much again as the shelf holds. The mix-down takes notes unevenly, many new ones at once where a section begins,
    // and with less room the helpers stand idle in between.
    private const double AheadSeconds = RoomSeconds;

    private readonly Song song;
    private readonly Queue<(Identity Voice, bool Kept)> takings = [];
    private readonly List<Identity> renderings = [];
    private readonly Dictionary<Identity, float[]> voices = [];
    private readonly LookAhead ahead;

    // A note's buffer goes back to the pool once it is neither kept on the shelf nor sounding any more.
    private readonly SamplePool pool = new();
    private readonly Dictionary<float[], int> playings = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<float[]> shelved = new(ReferenceEqualityComparer.Instance);

    /// <param name="order">Every note of the song, in the order in which they will be taken.</param>
    /// <param name="helpers">How many other threads render notes ahead; the notes are the same however many.</param>
    public NoteShelf(Song song, IReadOnlyList<Note> order, int helpers)
    {
        this.song = song;
        var lengths = Plan(order);
        ahead = new LookAhead(lengths, Signal.Count(AheadSeconds), helpers, index => Render(renderings[index]));
    }

    public (float[] Left, float[] Right) Take(Note note)
    {
        var left = Take(Identity.Of(note, side: 0));
        return (left, note.Instrument.Wide ? Take(Identity.Of(note, side: 1)) : left);
    }

    /// <summary>The mix is past the end of a note that <see cref="Take(Note)"/> gave.</summary>
    public void Done(float[] left, float[] right)
    {
        Done(left);
        if (right != left) Done(right);
    }

    public void Dispose() => ahead.Dispose();

    /// <summary>
    /// Works out from the notes' lengths alone what stays on the shelf and what has to be rendered, in order, and returns
    /// the lengths of those renderings.
    /// </summary>
    private List<int> Plan(IReadOnlyList<Note> order)
    {
        var playingsLeft = order.CountBy(note => Identity.Of(note, side: 0)).ToDictionary();
        var held = new Dictionary<Identity, int>();
        var (samplesHeld, lengths) = (0, new List<int>());
        foreach (var note in order)
        {
            var comesAgain = --playingsLeft[Identity.Of(note, side: 0)] > 0;
            for (var side = 0; side < (note.Instrument.Wide ? 2 : 1); side++)
            {
                var voice = Identity.Of(note, side);
                if (held.Remove(voice, out var length))
                {
                    samplesHeld -= length;
                }
                else
                {
                    length = Voice.Length(note.Instrument.Patch, HoldOf(voice));
                    renderings.Add(voice);
                    lengths.Add(length);
                }

                // Short notes come most often, so long ones must leave half of the room to them.
                var room = Signal.Count(length > Signal.Count(1.5) ? RoomSeconds / 2 : RoomSeconds);
                var kept = comesAgain && samplesHeld + length <= room;
                if (kept)
                {
                    held.Add(voice, length);
                    samplesHeld += length;
                }

                takings.Enqueue((voice, kept));
            }
        }

        return lengths;
    }

    private float[] Take(Identity note)
    {
        var (planned, kept) = takings.Dequeue();
        if (planned != note)
        {
            throw new InvalidOperationException("The notes are taken in another order than the shelf was told.");
        }

        if (!voices.Remove(note, out var voice))
        {
            voice = ahead.Take();
        }

        if (kept)
        {
            voices.Add(note, voice);
            shelved.Add(voice);
        }
        else
        {
            shelved.Remove(voice);
        }

        playings[voice] = playings.GetValueOrDefault(voice) + 1;
        return voice;
    }

    private void Done(float[] voice)
    {
        var left = playings[voice] - 1;
        if (left > 0)
        {
            playings[voice] = left;
            return;
        }

        playings.Remove(voice);
        if (!shelved.Contains(voice))
        {
            pool.Return(voice);
        }
    }

    private double HoldOf(Identity note) => Math.Max(note.Steps * Articulation, note.Steps - 0.4) * song.StepSeconds;

    private float[] Render(Identity note) =>
        Voice.Render(note.Instrument.Patch, Pitch.OfKey(note.Key).Hertz, HoldOf(note), note.Key * 20 + note.Side * 10, pool: pool);

    private readonly record struct Identity(Instrument Instrument, int Key, int Steps, int Side)
    {
        public static Identity Of(Note note, int side) => new(note.Instrument, note.Key, note.Steps, side);
    }
}
