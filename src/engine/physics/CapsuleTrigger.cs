namespace Zyrona.Engine.Physics;

/// <summary>A rod with round ends along the object's forward axis.</summary>
public sealed class CapsuleTrigger : Collider
{
    [Authored] public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored] public float Length { get; set; } = 2;

    internal override Shape Measure()
    {
        Vector3 scale = Vector3.Abs(Transform.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Y);
        float reach = MathF.Max(Length * scale.Z / 2 - radius, 0);
        return new(ShapeKind.Capsule, Transform.PointToWorld(Center), Transform.Rotation, new(0, 0, reach), radius);
    }
}
