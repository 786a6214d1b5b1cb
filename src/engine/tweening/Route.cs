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

    private readonly Vector3[] nodes;
    private readonly bool curved;
    private readonly int samplesPerLeg;
    private readonly float[] distances;

    public Route(ReadOnlySpan<Vector3> nodes, PathType type)
    {
        this.nodes = [.. nodes];
        curved = type == PathType.CatmullRom;
        samplesPerLeg = curved ? SamplesPerCurve : 1;
        distances = new float[(nodes.Length - 1) * samplesPerLeg + 1];
        Vector3 previous = nodes[0];
        for (int i = 1; i < distances.Length; i++)
        {
            Vector3 point = Evaluate((float)i / samplesPerLeg).Point;
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => distances[^1];

    public float DistanceToNode(int index) => distances[index * samplesPerLeg];

    /// <summary>Clamps to the ends. The direction is not of unit length, and is zero where the route stands still.</summary>
    public (Vector3 Point, Vector3 Direction) At(float distance)
    {
        if (nodes.Length == 1) return (nodes[0], Vector3.Zero);
        if (distance >= Length) return (nodes[^1], Evaluate(nodes.Length - 1).Direction);

        int found = Array.BinarySearch(distances, distance);
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return Evaluate((sample + Scalar.InverseLerp(distances[sample], distances[sample + 1], distance)) / samplesPerLeg);
    }

    /// <param name="place">A node's index, or a fraction of the way to the next.</param>
    private (Vector3 Point, Vector3 Direction) Evaluate(float place)
    {
        int leg = Math.Min((int)place, nodes.Length - 2);
        float t = place - leg;
        Vector3 chord = nodes[leg + 1] - nodes[leg];
        if (!curved) return (nodes[leg] + chord * t, chord);

        Vector3 leaving = TangentAt(leg), arriving = TangentAt(leg + 1);
        Vector3 square = 3 * chord - 2 * leaving - arriving;
        Vector3 cube = leaving + arriving - 2 * chord;
        return (nodes[leg] + (leaving + (square + cube * t) * t) * t, leaving + (2 * square + 3 * t * cube) * t);
    }

    private Vector3 TangentAt(int index)
    {
        int before = Math.Max(index - 1, 0), after = Math.Min(index + 1, nodes.Length - 1);
        return (nodes[after] - nodes[before]) / (after - before);
    }
}
