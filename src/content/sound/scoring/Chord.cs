using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>A chord by its symbol, such as "Am", "Fmaj7" or "Esus4".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(Pitch.ClassOf(symbol, out var letters), symbol[letters..] switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus4" => [0, 5, 7],
        _ => throw new FormatException($"Unknown chord '{symbol}'."),
    });

    /// <summary>All its notes within the octave above a key, so that one chord leads smoothly into the next.</summary>
    public int[] Voiced(int lowestKey) => [.. Intervals.Select(interval => KeyAbove(lowestKey, Root + interval))];

    /// <summary>One note: 1, 3, 5, 7 and 8 are degrees, a and c the third and fifth an octave up, v the fifth below.</summary>
    public int Key(char degree, int lowestKey) => KeyAbove(lowestKey, Root) + degree switch
    {
        'v' => Intervals[2] - 12,
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' => Intervals.Length > 3 ? Intervals[3] : 12,
        '8' => 12,
        'a' => Intervals[1] + 12,
        'c' => Intervals[2] + 12,
        _ => throw new FormatException($"Unknown degree '{degree}'."),
    };

    private static int KeyAbove(int lowestKey, int pitchClass) => lowestKey + (pitchClass + 120 - lowestKey) % 12;
}
