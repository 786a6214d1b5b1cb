namespace Zyrona.Content.Sound.Synthesis;

/// <summary>A frequency, written either in hertz or as a note such as "C5", "F#3" or "Bb4".</summary>
internal readonly record struct Pitch(double Hertz)
{
    public static implicit operator Pitch(double hertz) => new(hertz);

    public static implicit operator Pitch(string note) => OfKey(KeyOf(note));

    /// <summary>Keys count semitones: middle C, "C4", is 60.</summary>
    public static Pitch OfKey(int key) => new Pitch(440).Up(key - 69);

    public static int KeyOf(string note) => ClassOf(note, out var letters) + 12 * (note[letters] - '0' + 1);

    /// <summary>The semitones from C up to the note that the text starts with.</summary>
    public static int ClassOf(string text, out int letters)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0)
        {
            throw new FormatException($"'{text}' does not start with a note.");
        }

        var accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        letters = accidental == 0 ? 1 : 2;
        return natural + accidental;
    }

    public Pitch Up(double semitones) => new(Hertz * Math.Pow(2, semitones / 12));
}
