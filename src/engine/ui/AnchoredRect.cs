namespace Zyrona.Engine.UI;

/// <summary>
/// A rectangle pinned to its parent's. The anchors are fractions of the parent; the rectangle spans them plus
/// <see cref="ExtraSize"/>, and its pivot lies <see cref="AnchoredPosition"/> away from the same fraction of that span.
/// </summary>
public sealed class AnchoredRect : Transform
{
    [Authored] private Vector2 anchorMin = new(0.5f);
    [Authored] private Vector2 anchorMax = new(0.5f);
    [Authored] private Vector2 pivot = new(0.5f);
    [Authored] private Vector2 anchoredPosition;
    [Authored] private Vector2 extraSize = new(100);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors; where they coincide, simply the size.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    public Vector2 Size
    {
        get => anchorMin == anchorMax ? extraSize : AnchorSpan + extraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            Vector2 size = Size;
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The smallest upright rectangle around the four corners, in canvas units.</summary>
    public Rect WorldArea
    {
        get
        {
            Rect area = Area;
            Bounds bounds = new Bounds(new(area.Center, 0), new(area.Size / 2, 0)).Transformed(ToWorld);
            return Rect.FromCorners(bounds.Min.XY, bounds.Max.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentArea => Parent is AnchoredRect parent ? parent.Area : default;

    private Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentArea.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentArea;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    /// <summary>Spans the given part of the parent, less the insets.</summary>
    public void Stretch(Vector2 min, Vector2 max, Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (min, max);
        ExtraSize = -insets.Total;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * pivot;
    }

    /// <summary>False under a scale of zero, where nothing can be pointed at.</summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        ref readonly Matrix4x4 toWorld = ref ToWorld;
        bool invertible = Matrix3x2.Invert(
            new(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42), out Matrix3x2 inverse);
        local = invertible ? Vector2.Transform(canvasPoint, inverse) : default;
        return invertible;
    }

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value) return;
        member = value;
        Invalidate();
    }
}
