using System.Globalization;
using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>A patch with its place in the mix, and the notations in which lines are written for it.</summary>
/// <param name="register">A drum's pitch, or the lowest note that chords and their roots may have.</param>
internal sealed class Instrument(Patch patch, double decibels, string register = "C4")
{
    public Patch Patch => patch;
    public float Gain { get; } = Signal.Gain(decibels);

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>Plays each side with oscillators of its own, which spreads a detuned patch across the speakers.</summary>
    public bool Wide { get; init; }

    /// <summary>Gives way to every beat of the instruments that are <see cref="Pumping"/>.</summary>
    public bool Ducked { get; init; }

    public bool Pumping { get; init; }
    public double Hall { get; init; }
    public double Echo { get; init; }

    /// <summary>
    /// A melody such as "A4:3 E5 r:2 G5:8 | ...": a note or the rest r, and its length in steps where that changes.
    /// </summary>
    public Line Sings(string melody, int octaves = 0) => section =>
    {
        var notes = new List<Note>();
        var (step, steps) = (0, 4);
        foreach (var bar in melody.Split('|'))
        {
            var barEnd = step + Section.StepsPerBar;
            foreach (var word in bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var fields = word.Split(':');
                steps = fields.Length > 1 ? int.Parse(fields[1], CultureInfo.InvariantCulture) : steps;
                if (fields[0] != "r")
                {
                    notes.Add(new Note(this, Pitch.KeyOf(fields[0]) + 12 * octaves, step, steps, Stress(step)));
                }

                step += steps;
            }

            if (step != barEnd || step > section.Steps)
            {
                throw new FormatException($"The bar '{bar.Trim()}' does not fit.");
            }
        }

        return notes;
    };

    /// <summary>
    /// A figure that follows the chords, one character a step, repeated to the section's end: a degree
    /// (<see cref="Chord.Key"/>), x for the whole chord, a dash to hold and a dot to rest.
    /// </summary>
    public Line Follows(string figure) => section =>
        from stroke in Strokes(figure, 0, section.Steps)
        let chord = section.ChordAt(stroke.Step)
        let keys = stroke.Mark == 'x' ? chord.Voiced(Pitch.KeyOf(register)) : [chord.Key(stroke.Mark, Pitch.KeyOf(register))]
        from key in keys
        select new Note(this, key, stroke.Step, stroke.Steps, Stress(stroke.Step) / MathF.Sqrt(keys.Length));

    /// <summary>A drum pattern, repeated to the section's end: X is hard, x normal, o soft.</summary>
    public Line Beats(string pattern) => section => Drum(pattern, 0, section.Steps);

    /// <summary>A drum pattern played once, so that it ends with the section.</summary>
    public Line Fills(string pattern) => section => Drum(pattern, section.Steps - pattern.Length, section.Steps);

    /// <summary>One stroke on the section's first beat.</summary>
    public Line Opens() => _ => Drum("X", 0, 1);

    private static float Stress(int step) => step % 4 == 0 ? 1 : step % 2 == 0 ? 0.9f : 0.8f;

    private static IEnumerable<(char Mark, int Step, int Steps)> Strokes(string pattern, int start, int end)
    {
        var marks = pattern.Replace(" ", "");
        for (var step = start; step < end; step++)
        {
            var index = (step - start) % marks.Length;
            if (marks[index] is not ('.' or '-'))
            {
                yield return (marks[index], step, 1 + marks.Skip(index + 1).TakeWhile(mark => mark == '-').Count());
            }
        }
    }

    private IEnumerable<Note> Drum(string pattern, int start, int end) =>
        from stroke in Strokes(pattern, start, end)
        let gain = stroke.Mark switch { 'X' => 1, 'x' => 0.65f, _ => 0.33f }
        select new Note(this, Pitch.KeyOf(register), stroke.Step, stroke.Steps, gain);
}
