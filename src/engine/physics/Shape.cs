namespace Zyrona.Engine.Physics;

/// <summary>From the simplest core to the fullest.</summary>
internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}

/// <summary>A collider in world space: a core (a point, a segment along z, or a box) and a radius around it.</summary>
internal readonly struct Shape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 HalfCore;
    public readonly float Radius;

    public Shape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfCore, float radius)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (AxisX, AxisY, AxisZ) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        (Kind, Center, HalfCore, Radius) = (kind, center, halfCore, radius);
    }

    private Shape(Vector3 center, float radius) => (Center, Radius) = (center, radius);

    public Bounds Bounds => new(
        Center,
        Vector3.Abs(AxisX) * HalfCore.X + Vector3.Abs(AxisY) * HalfCore.Y + Vector3.Abs(AxisZ) * HalfCore.Z
        + new Vector3(Radius));

    public static Shape Sphere(Vector3 center, float radius) => new(center, radius);

    /// <summary>The shortest way from a point to the core; exactly zero inside a box.</summary>
    public Vector3 WayToCore(Vector3 point)
    {
        Vector3 toCenter = Center - point;
        if (Kind == ShapeKind.Sphere) return toCenter;

        Vector3 local = AlongAxes(toCenter);
        Vector3 beyond = local - Vector3.ClampNative(local, -HalfCore, HalfCore);
        return AxisX * beyond.X + AxisY * beyond.Y + AxisZ * beyond.Z;
    }

    /// <summary>Half the length of the core's shadow on a unit axis.</summary>
    public float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(AlongAxes(axis)), HalfCore);

    private Vector3 AlongAxes(Vector3 vector) =>
        new(Vector3.Dot(vector, AxisX), Vector3.Dot(vector, AxisY), Vector3.Dot(vector, AxisZ));
}
