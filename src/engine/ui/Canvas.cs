using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.UI;

/// <summary>
/// A layer of widgets, drawn over every camera. Its world space is its own units, from the bottom left of the view, so that
/// positions do not depend on the window. One inside another keeps its rectangle but is drawn in its own turn.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher is drawn later and pointed at first.</summary>
    [Authored] public int SortOrder { get; set; }

    /// <summary>Off, the pointer passes through everything on this canvas.</summary>
    [Authored] public bool TakesPointer { get; set; } = true;

    /// <summary>Pixels per unit.</summary>
    public float Scale
    {
        get
        {
            if (Outer is { } outer) return outer.Scale;
            return SceneObject.Find<CanvasScaling>()?.ScaleFor(ViewSize) ?? CanvasScaling.Fit(ViewSize, CanvasScaling.Standard);
        }
    }

    internal Canvas? Outer => Transform.Parent?.SceneObject.FindInParents<Canvas>();

    private static Vector2 ViewSize => Vector2.Max(View.Size, Vector2.One);

    /// <summary>The world position of the widget that would cover a viewport point (0..1 across the view).</summary>
    public Vector3 ViewportToWorld(Vector2 viewport) => new(viewport * ViewSize / Scale, 0);

    internal void FitToView()
    {
        if (Outer is not null) return;
        Rect.Size = ViewSize / Scale;
        Rect.AnchoredPosition = Rect.Size * Rect.Pivot;
    }

    protected override void OnEnable()
    {
        AppLocal<CanvasState>.Value.Add(this);
        FitToView();
    }

    protected override void OnDisable() => AppLocal<CanvasState>.Value.Remove(this);
}
