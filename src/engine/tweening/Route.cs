namespace Zyrona.Engine.Tweening;

public enum PathType
{
    Linear = 0,
    CatmullRom = 1,
}

/// <summary>A line through one or more nodes, measured so that it can be walked by distance.</summary>
public sealed class Route
{
    private const int SamplesPerCurve = 16;

    private Vector3[] nodes = [];
    private int first, count;
    private bool curved;
    private int samplesPerLeg;
    private float[] distances = [];
    private int samples;

    public Route(ReadOnlySpan<Vector3> nodes, PathType type)
    {
        this.nodes = [.. nodes];
        Measure(0, nodes.Length, type);
    }

    internal Route()
    {
    }

    public float Length => distances[samples - 1];

    private ReadOnlySpan<Vector3> Nodes => nodes.AsSpan(first, count);

    public float DistanceToNode(int index) => distances[index * samplesPerLeg];

    /// <summary>Clamps to the ends. The direction is not of unit length, and is zero where the route stands still.</summary>
    public (Vector3 Point, Vector3 Direction) At(float distance)
    {
        if (count == 1) return (Nodes[0], Vector3.Zero);
        if (distance >= Length) return (Nodes[^1], Evaluate(count - 1).Direction);

        ReadOnlySpan<float> measured = distances.AsSpan(0, samples);
        int found = measured.BinarySearch(distance);
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, samples - 2);
        return Evaluate((sample + Scalar.InverseLerp(measured[sample], measured[sample + 1], distance)) / samplesPerLeg);
    }

    /// <summary>
    /// Lays it again through some of these nodes, which it keeps without a copy: they must not change while it is walked.
    /// Its measures are kept in the same place when they fit, since a path is often laid again from a new start.
    /// </summary>
    internal void Lay(Vector3[] shared, int start, int length, PathType type)
    {
        nodes = shared;
        Measure(start, length, type);
    }

    private void Measure(int start, int length, PathType type)
    {
        (first, count) = (start, length);
        curved = type == PathType.CatmullRom;
        samplesPerLeg = curved ? SamplesPerCurve : 1;
        samples = (count - 1) * samplesPerLeg + 1;
        if (distances.Length < samples) distances = new float[samples];

        distances[0] = 0;
        Vector3 previous = Nodes[0];
        for (int i = 1; i < samples; i++)
        {
            Vector3 point = Evaluate((float)i / samplesPerLeg).Point;
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    /// <param name="place">A node's index, or a fraction of the way to the next.</param>
    private (Vector3 Point, Vector3 Direction) Evaluate(float place)
    {
        ReadOnlySpan<Vector3> all = Nodes;
        int leg = Math.Min((int)place, all.Length - 2);
        float t = place - leg;
        Vector3 chord = all[leg + 1] - all[leg];
        if (!curved) return (all[leg] + chord * t, chord);

        Vector3 leaving = TangentAt(all, leg), arriving = TangentAt(all, leg + 1);
        Vector3 square = 3 * chord - 2 * leaving - arriving;
        Vector3 cube = leaving + arriving - 2 * chord;
        return (all[leg] + (leaving + (square + cube * t) * t) * t, leaving + (2 * square + 3 * t * cube) * t);
    }

    private static Vector3 TangentAt(ReadOnlySpan<Vector3> all, int index)
    {
        int before = Math.Max(index - 1, 0), after = Math.Min(index + 1, all.Length - 1);
        return (all[after] - all[before]) / (after - before);
    }
}
