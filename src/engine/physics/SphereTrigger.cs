namespace Zyrona.Engine.Physics;

/// <summary>A ball. Under an uneven scale it grows with the largest axis.</summary>
public sealed class SphereTrigger : Collider
{
    [Authored] public float Radius { get; set; } = 0.5f;

    internal override Shape Measure()
    {
        Vector3 scale = Vector3.Abs(Transform.WorldScale);
        return Shape.Sphere(Transform.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
