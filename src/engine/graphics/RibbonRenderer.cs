/*
 * Turns the world points that a subclass keeps into a chain of bands. Draw gives each point one
 * edge, with width and colour blended by ShareAt, and joins it to the edge before; a subclass may
 * override ShareAt, as the trail does to blend by age.
 */
using System.Runtime.InteropServices;

namespace Zyrona.Engine.Graphics;

/// <summary>A band through points of the world that keeps its face to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Repeated between every two points.</summary>
    [Authored] public EffectShape Shape { get; set; } = EffectShape.Ribbon;

    [Authored] public Color StartColor { get; set; } = Color.White;

    [Authored] public Color EndColor { get; set; } = Color.White;

    [Authored] public float StartWidth { get; set; } = 1;

    [Authored] public float EndWidth { get; set; } = 1;

    public override Bounds Bounds
    {
        get
        {
            Bounds box = Around(Points.Count > 0 ? Points[0] : Transform.Position, StartWidth / 2);
            foreach (Vector3 point in Points) box = Including(box, point);
            return box;
        }
    }

    /// <summary>
    /// In world space, the start first: index 0 takes StartColor and StartWidth under the default
    /// ShareAt.
    /// </summary>
    private protected List<Vector3> Points { get; } = [];

    internal override void Draw(DrawList list)
    {
        ReadOnlySpan<Vector3> points = CollectionsMarshal.AsSpan(Points);
        // A band needs two edges; this also keeps the default ShareAt from dividing by zero.
        if (points.Length < 2) return;

        RibbonEdge previous = default;
        for (int i = 0; i < points.Length; i++)
        {
            float along = ShareAt(i);
            // Spans both neighbours, so adjoining bands share one edge at a bend; the clamped
            // indices leave an end point its single neighbour.
            Vector3 heading = points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, points.Length - 1)];
            Vector3 across = list.SideOf(points[i], heading) * Scalar.Lerp(StartWidth, EndWidth, along) / 2;
            var edge = new RibbonEdge(points[i], across, Color.Lerp(StartColor, EndColor, along));
            if (i > 0) list.AddBand(Shape, previous, edge);
            previous = edge;
        }
    }

    /// <summary>How far a point is from the start to the end, in 0..1.</summary>
    private protected virtual float ShareAt(int index) => (float)index / (Points.Count - 1);
}
