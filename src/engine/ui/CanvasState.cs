/*
 * Keeps the live canvases and makes two passes over them. UpdateLayout fits the outermost canvases
 * to the view and lays out everything below them. Collect sorts the canvases, then walks each
 * one's objects depth first, parents before children, so that later items lie in front;
 * PointerRouter's hit test relies on that order too.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.UI;

/// <summary>The live canvases of the application, and the walk that flattens them into drawing order.</summary>
internal sealed class CanvasState
{
    private readonly List<Canvas> canvases = [];

    public ITextMeasurer TextMeasurer { get; set; } = new TextEstimate();

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void UpdateLayout()
    {
        foreach (Canvas canvas in canvases)
        {
            if (canvas.Outer is not null) continue;
            canvas.FitToView();
            Layout.Apply(canvas.Rect);
        }
    }

    public void Collect(List<CanvasItem> items)
    {
        items.Clear();
        SortKeepingTies();
        foreach (Canvas canvas in canvases)
        {
            var inherited = new CanvasItem(canvas, 1, null, canvas.Scale, canvas.TakesPointer);
            // Starts at the parent, because the walk itself applies a group on the canvas's own
            // object. Only groups are looked for, so a nested canvas begins without the masks
            // above it.
            for (Transform? above = canvas.Transform.Parent; above is not null; above = above.Parent)
            {
                if (above.SceneObject.Find<WidgetGroup>() is { IsAwake: true } group) inherited = group.Affect(inherited);
            }

            Collect(canvas.SceneObject, inherited, items);
        }
    }

    private static void Collect(SceneObject item, CanvasItem inherited, List<CanvasItem> items)
    {
        foreach (Component component in item.Components)
        {
            if (!component.IsAwake) continue;
            // Another awake canvas gets its own turn in Collect, at its own sort order, so its
            // whole subtree is left out here.
            if (component is Canvas && component != inherited.Source) return;
            if (component is WidgetGroup group) inherited = group.Affect(inherited);
            if (component is ClipArea mask) inherited = mask.Affect(inherited);
        }

        // A second pass, so that a group or a mask affects the graphics beside it whatever the
        // order of the components.
        foreach (Component component in item.Components)
        {
            if (component is (Graphic or Renderer) and { IsAwake: true }) items.Add(inherited with { Source = component });
        }

        foreach (Transform child in item.Transform.Children)
        {
            if (child.SceneObject.IsActive) Collect(child.SceneObject, inherited, items);
        }
    }

    /// <summary>
    /// An insertion sort, since List.Sort may swap equals: orders 0, 5, 0 become 0, 0, 5 with the
    /// first 0 still first.
    /// </summary>
    private void SortKeepingTies()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }
    }
}
