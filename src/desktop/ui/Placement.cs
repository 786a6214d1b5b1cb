using Zyrona.Engine.UI;

namespace Zyrona.Desktop.UI;

/// <summary>Where a widget's own space lies in the view's pixels.</summary>
internal readonly struct Placement
{
    private const int MostOversampling = 4;

    /// <summary>In square units. Painting anything larger a second time would hold up a frame.</summary>
    private const float LargestOversampledArea = 500 * 500;

    public Placement(AnchoredRect rect, float canvasScale)
    {
        ref readonly Matrix4x4 world = ref rect.ToWorld;
        ToPixels = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * canvasScale;
        IsPlain = MathF.Abs(world.M11 - 1) + MathF.Abs(world.M22 - 1) + MathF.Abs(world.M12) + MathF.Abs(world.M21) < 1e-3f;
        float zoom = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        bool small = rect.Size.X * rect.Size.Y <= LargestOversampledArea;
        Density = canvasScale * Math.Clamp(MathF.Ceiling(zoom - 0.3f), 1, small ? MostOversampling : 1);
    }

    public Matrix3x2 ToPixels { get; }

    /// <summary>Neither turned nor scaled, so that texels can meet pixels.</summary>
    public bool IsPlain { get; }

    /// <summary>
    /// The texels per unit to paint at. It rises in whole steps, so that a pulsing widget is not painted every frame.
    /// </summary>
    public float Density { get; }

    /// <summary>The nearest local point on a pixel's corner.</summary>
    public Vector2 Snap(Vector2 local) =>
        IsPlain ? (Vector2.Round(Vector2.Transform(local, ToPixels)) - ToPixels.Translation) / ToPixels.M11 : local;
}
