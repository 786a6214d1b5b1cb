namespace Zyrona.Engine.Physics;

/// <summary>A box that turns and scales with its transform.</summary>
public sealed class BoxTrigger : Collider
{
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape Measure() => new(
        ShapeKind.Box, Transform.PointToWorld(Center), Transform.Rotation,
        Vector3.Abs(Size * Transform.WorldScale) / 2, radius: 0);
}
