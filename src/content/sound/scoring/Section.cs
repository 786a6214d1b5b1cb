namespace Zyrona.Content.Sound.Scoring;

/// <summary>Some bars of a song: their chords, one a bar or two joined by a comma, and who plays what over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    public const int StepsPerBar = 16;

    private readonly Chord[][] bars = [.. chords.Split(' ').Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    public int Steps => bars.Length * StepsPerBar;

    public IEnumerable<Note> Notes => lines.SelectMany(line => line(this));

    public Chord ChordAt(int step)
    {
        var bar = bars[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }
}

/// <summary>What one instrument plays in a section.</summary>
internal delegate IEnumerable<Note> Line(Section section);

/// <summary>Steps are sixteenth notes.</summary>
internal readonly record struct Note(Instrument Instrument, int Key, int Step, int Steps, float Gain);
