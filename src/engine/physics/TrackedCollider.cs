namespace Zyrona.Engine.Physics;

/// <summary>One life of a collider, and what the last step measured of it.</summary>
internal sealed class TrackedCollider
{
    private Shape shape;

    public Collider Collider { get; private set; } = null!;

    public int Life { get; private set; }

    public bool IsPresent => Collider.Life == Life;

    public ref readonly Shape Shape => ref shape;

    /// <summary>False after a spawn or a teleport: the collider is only where it is, and came from nowhere.</summary>
    public bool IsSwept { get; private set; }

    public Vector3 Travel { get; private set; }

    /// <summary>The corners of a box around everywhere that the collider has been since the step before.</summary>
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public void Follow(Collider collider) => (Collider, Life) = (collider, collider.Life);

    public void Measure(float longestTravel)
    {
        Vector3 before = shape.Center;
        shape = Collider.Measure();
        IsSwept = Collider.HasTrack && Vector3.DistanceSquared(before, shape.Center) <= longestTravel * longestTravel;
        Collider.HasTrack = true;
        Travel = IsSwept ? shape.Center - before : Vector3.Zero;

        Bounds bounds = shape.Bounds;
        Min = bounds.Min - Vector3.MaxNative(Travel, Vector3.Zero);
        Max = bounds.Max - Vector3.MinNative(Travel, Vector3.Zero);
    }
}
