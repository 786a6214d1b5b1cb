namespace Zyrona.Engine.Graphics;

/// <summary>A camera at one moment. Clip space is x and y in -1..1 and z in 0..1.</summary>
public readonly record struct Viewpoint(
    Matrix4x4 WorldToClip, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, bool IsFlat)
{
    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 SightOf(Vector3 point) => IsFlat ? Forward : point - Eye;

    /// <summary>False when the box lies wholly beyond one of the six sides of the view.</summary>
    public bool Sees(Bounds box)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(WorldToClip);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 side) =>
            Vector3.Dot(side.AsVector3(), box.Center) + side.W + Vector3.Dot(Vector3.Abs(side.AsVector3()), box.Extents) >= 0;
    }
}
