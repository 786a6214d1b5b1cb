namespace Zyrona.Engine.UI;

/// <summary>What concerns every canvas at once. Screen points are pixels from the bottom left of the view.</summary>
public static class Canvases
{
    /// <summary>An estimate, until a host that has the fonts puts its own here.</summary>
    public static ITextMeasurer TextMeasurer
    {
        get => AppLocal<CanvasState>.Value.TextMeasurer;
        set => AppLocal<CanvasState>.Value.TextMeasurer = value;
    }

    /// <summary>
    /// How many pixels a press must travel to become a drag. Never below 6, or an unsteady hand could not click.
    /// </summary>
    public static int DragThreshold
    {
        get => Router.DragThreshold;
        set => Router.DragThreshold = Math.Max(value, PointerRouter.LeastDragThreshold);
    }

    /// <summary>The control that was last pressed. It gets the typed text, and it or a parent gets the cancel event.</summary>
    public static Control? Selected
    {
        get => Router.Selected is { IsAwake: true } selected ? selected : null;
        set => Router.Selected = value;
    }

    private static PointerRouter Router => AppLocal<PointerRouter>.Value;

    /// <summary>Lays out everything now, rather than just before this frame is drawn.</summary>
    public static void UpdateLayout() => AppLocal<CanvasState>.Value.UpdateLayout();

    /// <summary>Fills the list with all that is shown, back to front.</summary>
    public static void Collect(List<CanvasItem> items) => AppLocal<CanvasState>.Value.Collect(items);

    /// <summary>The graphic that a press at this screen point would land on.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => Router.HitTest(screenPoint);

    /// <summary>Where a rectangle lies on the screen.</summary>
    public static Rect ScreenRect(AnchoredRect rect)
    {
        float scale = rect.SceneObject.FindInParents<Canvas>()?.Scale ?? 1;
        Rect area = rect.WorldArea;
        return Rect.FromCorners(area.Min * scale, area.Max * scale);
    }
}
