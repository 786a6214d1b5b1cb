namespace Zyrona.Engine.Graphics;

/// <summary>A ribbon through the points that it is given.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <param name="points">In the world.</param>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
