/*
 * Each deed enters a short queue of recent lines and a running hash of all lines written;
 * sightings are tallied apart, by kind and name.
 */
namespace Zyrona.Harness.Soak;

/// <summary>Remembers the last things that a soak did, and counts what it has seen.</summary>
internal sealed class Diary
{
    private const int LinesKept = 30;

    private readonly Queue<string> lines = [];

    public uint Fingerprint { get; private set; }

    public Dictionary<(string Kind, string Name), int> Seen { get; } = [];

    public IEnumerable<string> LastLines => lines;

    public void Write(string deed)
    {
        string line = $"frame {Time.FrameCount}: {deed}";
        // Order and frame number matter, and lines since dropped still count: from 0, "ab" gives
        // 97 * 31 + 98 = 3105.
        foreach (char letter in line) Fingerprint = Fingerprint * 31 + letter;
        lines.Enqueue(line);
        if (lines.Count > LinesKept) lines.Dequeue();
    }

    public int TimesSeen(string kind, string name) => Seen.GetValueOrDefault((kind, name));

    /// <summary>
    /// An unseen pair reads as 0, so its first count stores 1.
    /// </summary>
    public void Count(string kind, string name) => Seen[(kind, name)] = TimesSeen(kind, name) + 1;
}
