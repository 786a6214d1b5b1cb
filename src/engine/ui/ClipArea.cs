namespace Zyrona.Engine.UI;

/// <summary>A mask: what lies on or below its object is seen, and can be pointed at, only inside its upright rectangle.</summary>
public sealed class ClipArea : Widget
{
    internal CanvasItem Affect(CanvasItem item)
    {
        Rect own = Rect.WorldArea, outer = item.Clip ?? own;
        Vector2 min = Vector2.Max(own.Min, outer.Min);
        return item with { Clip = Maths.Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(own.Max, outer.Max))) };
    }
}
