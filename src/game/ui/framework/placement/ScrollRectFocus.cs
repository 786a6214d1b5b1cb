/*
 * Scrolls by adding up heights that were measured beforehand. Initialize lists the active entries
 * of the content in child order, and Focus finds the wanted one, sums the heights before it and
 * moves the content by that much. The list is a snapshot, so once entries are added, resized or
 * switched on or off, Reinitialize has to run before the next Focus.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Scrolls the view on its object so that an entry is at its top. The entries must be stacked without spacing.</summary>
public sealed class ScrollRectFocus : Component
{
    private readonly List<TransformHeight> transformHeights = [];
    private bool initialized;

    private ScrollView ScrollRect => field ??= SceneObject.Get<ScrollView>();

    /// <summary>Measures the active entries, once.</summary>
    public void Initialize()
    {
        if (initialized) return;

        // The layout is brought up to date first, because the loop reads each height from the
        // entry's rect.
        Canvases.UpdateLayout();
        transformHeights.Clear();
        foreach (Transform entry in ScrollRect.Content.Children)
        {
            if (entry.SceneObject.IsActiveSelf) transformHeights.Add(new(entry, entry.SceneObject.Rect.Size.Y));
        }

        initialized = true;
    }

    public void Reinitialize()
    {
        initialized = false;
        Initialize();
    }

    /// <summary>
    /// Heights of 100, 80 and 120 give 180 for index 2, and index 0 gives 0.
    /// </summary>
    public float GetRectHeightOffset(int index) => transformHeights.Take(index).Sum(entry => entry.Height);

    public void Focus(AnchoredRect rectTransform)
    {
        Initialize();
        int index = transformHeights.FindIndex(entry => entry.Transform == rectTransform);
        if (index < 0) Log.Warning("ScrollRectFocus: Child not found!");
        else ScrollRect.Content.AnchoredPosition = new(0, GetRectHeightOffset(index));
    }

    private sealed record TransformHeight(Transform Transform, float Height);
}
