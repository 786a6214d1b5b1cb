/*
 * Projects a point of the scene onto the canvas after each frame's updates, adds the two offsets,
 * keeps the result inside the canvas if asked, and moves the widget there at once or by easing.
 * The point is the target's position plus targetOffset, or the centre of the renderers that
 * SetTarget collected. Calling UpdatePosition with false makes the widget jump, for instance right
 * after a new target is set.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Keeps a widget, anchored at the canvas's centre, over an object of the scene.</summary>
public sealed class UIFollow3DObject : Widget
{
    [Authored] internal Transform? target;
    [Authored] internal Vector3 targetOffset;
    [Authored] internal Camera? targetCamera;
    [Authored] internal AnchoredRect? canvasRect;
    [Authored] internal bool keepInCanvas;

    /// <summary>Left, top, right and bottom.</summary>
    [Authored] internal Vector4 padding = new(10);

    [Authored] internal bool smooth = true;
    [Authored] internal float smoothAmmount = 4;

    /// <summary>Follows the middle of what is drawn of the target, rather than its position.</summary>
    [Authored] internal bool useBounds;

    private Renderer[] cachedRenderers = [];

    [Authored] public Vector2 Offset { get; set; }

    [Authored] public Vector2 OverlapOffset { get; set; }

    public void SetTarget(Transform newTarget, Vector3 targetOffset = default)
    {
        (target, this.targetOffset) = (newTarget, targetOffset);
        // Collected only at this call and only with useBounds on; while the list is empty,
        // UpdatePosition follows the target's position instead.
        if (useBounds) cachedRenderers = newTarget.SceneObject.FindAllInChildren<Renderer>();
    }

    public void ClearTarget() => (target, targetOffset) = (null, Vector3.Zero);

    public bool HaveRenderers() => cachedRenderers.Length > 0;

    public void UpdatePosition(bool smoothTransition)
    {
        targetCamera ??= Camera.Main;
        canvasRect ??= SceneObject.FindInParents<Canvas>()?.Rect;
        if (!target.IsAlive() || targetCamera is null || canvasRect is null) return;

        Vector3 followed = useBounds && HaveRenderers() ? CentreOfRenderers() : target.Position + targetOffset;
        Vector2 place = canvasRect.ConverToUIPosition(targetCamera, followed) + Offset + OverlapOffset;
        // Both rects are measured from the centre, so half the difference is the way to either
        // side: a canvas 1000 wide and a widget of 200 leave 400.
        if (keepInCanvas) place = KeepInside(place, (canvasRect.ExtraSize - Rect.ExtraSize) / 2);
        // Eases by a share of the remaining way: an amount of 4 and a frame of 0.02 seconds cover
        // 8% of it.
        Rect.AnchoredPosition = smoothTransition ? Rect.AnchoredPosition.LerpTo(place, Time.Delta * smoothAmmount) : place;
    }

    protected override void LateUpdate()
    {
        if (target.IsAlive()) UpdatePosition(smooth);
    }

    private Vector3 CentreOfRenderers()
    {
        // Starts inside out, so that the first bounds replace both corners. The list must not be
        // empty, which the caller checks with HaveRenderers.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Renderer renderer in cachedRenderers)
        {
            (min, max) = (Vector3.Min(min, renderer.Bounds.Min), Vector3.Max(max, renderer.Bounds.Max));
        }

        return (min + max) / 2;
    }

    /// <summary>Where there is not enough room, the right and the bottom margins win.</summary>
    private Vector2 KeepInside(Vector2 place, Vector2 room)
    {
        // With a room of 400 by 300 and a padding of 10, x stays within -390 and 390, and y within
        // -290 and 290.
        var (left, top, right, bottom) = (padding.X - room.X, room.Y - padding.Y, room.X - padding.Z, padding.W - room.Y);
        return new(place.X > right ? right : MathF.Max(place.X, left), place.Y < bottom ? bottom : MathF.Min(place.Y, top));
    }
}
