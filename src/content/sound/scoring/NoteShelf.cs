using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>Music repeats itself, so a synthesised note is kept until its last playing, as far as there is room.</summary>
internal sealed class NoteShelf(Song song)
{
    private const double Articulation = 0.9;
    private const double RoomSeconds = 50;

    private readonly Dictionary<Identity, int> playingsLeft = [];
    private readonly Dictionary<Identity, float[]> voices = [];
    private int samplesHeld;

    public void Expect(Note note)
    {
        var identity = new Identity(note.Instrument, note.Key, note.Steps, Side: 0);
        playingsLeft[identity] = playingsLeft.GetValueOrDefault(identity) + 1;
    }

    public (float[] Left, float[] Right) Take(Note note)
    {
        var identity = new Identity(note.Instrument, note.Key, note.Steps, Side: 0);
        var comesAgain = --playingsLeft[identity] > 0;
        var left = Take(identity, comesAgain);
        return (left, note.Instrument.Wide ? Take(identity with { Side = 1 }, comesAgain) : left);
    }

    private float[] Take(Identity note, bool comesAgain)
    {
        if (voices.Remove(note, out var voice))
        {
            samplesHeld -= voice.Length;
        }
        else
        {
            var hold = Math.Max(note.Steps * Articulation, note.Steps - 0.4) * song.StepSeconds;
            voice = Voice.Render(note.Instrument.Patch, Pitch.OfKey(note.Key).Hertz, hold, note.Key * 20 + note.Side * 10);
        }

        // Short notes come most often, so long ones must leave half of the room to them.
        var room = Signal.Count(voice.Length > Signal.Count(1.5) ? RoomSeconds / 2 : RoomSeconds);
        if (comesAgain && samplesHeld + voice.Length <= room)
        {
            voices.Add(note, voice);
            samplesHeld += voice.Length;
        }

        return voice;
    }

    private readonly record struct Identity(Instrument Instrument, int Key, int Steps, int Side);
}
