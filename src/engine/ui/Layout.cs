namespace Zyrona.Engine.UI;

/// <summary>Places the active children of its object, in sibling order, before every frame is drawn.</summary>
public abstract class Layout : Widget
{
    [Authored] public Insets Padding { get; set; }

    [Authored] public float Spacing { get; set; }

    [Authored] public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Lays out one subtree now, even an inactive one.</summary>
    public static void Apply(Transform root)
    {
        SceneObject item = root.SceneObject;
        if (item.Find<FitToContent>() is { Enabled: true } fit) fit.Apply();
        if (item.Find<Layout>() is { Enabled: true } layout) layout.Arrange();
        foreach (Transform child in root.Children)
        {
            if (child.SceneObject.IsActiveSelf) Apply(child);
        }
    }

    internal static float WidthOf(AnchoredRect rect)
    {
        SceneObject item = rect.SceneObject;
        LayoutHint? hint = item.Find<LayoutHint>();
        float width = hint?.Width ?? item.Find<Layout>()?.ContentWidth() ?? item.Find<Label>()?.PreferredWidth() ?? rect.Size.X;
        return MathF.Max(width, hint?.MinWidth ?? 0);
    }

    internal static float HeightOf(AnchoredRect rect, float width)
    {
        SceneObject item = rect.SceneObject;
        LayoutHint? hint = item.Find<LayoutHint>();
        float height = hint?.Height
            ?? item.Find<Layout>()?.ContentHeight(width) ?? item.Find<Label>()?.PreferredHeight(width) ?? rect.Size.Y;
        return MathF.Max(height, hint?.MinHeight ?? 0);
    }

    protected static float GrowthOf(AnchoredRect child) => child.SceneObject.Find<LayoutHint>()?.Grow ?? 0;

    /// <summary>Null for a child that the layout leaves alone.</summary>
    protected static AnchoredRect? Managed(Transform child) =>
        child.SceneObject.IsActiveSelf && child.SceneObject.Find<LayoutHint>() is not { Ignored: true }
            ? child as AnchoredRect
            : null;

    /// <summary>Puts a child's top left corner that far right of and below the padding's.</summary>
    protected void Put(AnchoredRect child, float right, float down, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.ExtraSize = size;
        child.AnchoredPosition = new Vector2(Padding.Left + right, -Padding.Top - down - size.Y) + size * child.Pivot;
    }

    protected abstract float ContentWidth();

    protected abstract float ContentHeight(float width);

    protected abstract void Arrange();
}
