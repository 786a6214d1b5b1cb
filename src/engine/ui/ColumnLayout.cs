/*
 * Measures and places children from top to bottom. Survey adds up the heights and growth shares,
 * Allot settles each width first because a text's height depends on it, and Arrange turns the room
 * left over into growers' heights or, without growers, into an offset by alignment.
 */
namespace Zyrona.Engine.UI;

/// <summary>Children one below the other. Texts and nested layouts take the column's width.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>Gives every child the column's width.</summary>
    [Authored] public bool Stretches { get; set; }

    protected override float ContentWidth()
    {
        float width = 0;
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is { } child) width = MathF.Max(width, WidthOf(child));
        }

        return width + Padding.Total.X;
    }

    /// <summary>
    /// Growers count with their content's height here, whereas Arrange counts them as zero and
    /// shares out what is left.
    /// </summary>
    protected override float ContentHeight(float width) =>
        Survey(width - Padding.Total.X, growersAsk: true).Height + Padding.Total.Y;

    protected override void Arrange()
    {
        Vector2 room = Rect.Size - Padding.Total, place = Alignment.ToFraction();
        var (asked, growth) = Survey(room.X, growersAsk: false);
        float spare = room.Y - asked, y = growth > 0 ? 0 : spare * (1 - place.Y);
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is not { } child) continue;
            float width = Allot(child, room.X);
            // With 300 of room, a fixed child of 100, a spacing of 10 and shares of 1 and 3, 120
            // is asked; the spare 180 becomes 45 and 135. When nothing is spare, growers get zero
            // height.
            float height = GrowthOf(child) is var share and > 0 ? MathF.Max(spare, 0) * share / growth : HeightOf(child, width);
            Put(child, (room.X - width) * place.X, y, new(width, height));
            y += height + Spacing;
        }
    }

    private float Allot(AnchoredRect child, float room)
    {
        SceneObject item = child.SceneObject;
        if (item.Find<LayoutHint>()?.Width is { } width) return width;
        bool fills = Stretches || GrowthOf(child) > 0 || item.Find<Label>() is not null || item.Find<Layout>() is not null;
        return fills ? room : WidthOf(child);
    }

    private (float Height, float Growth) Survey(float room, bool growersAsk)
    {
        // Starting one spacing short leaves gaps only between children; with no children the clamp
        // below turns the result into 0.
        float height = -Spacing, growth = 0;
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is not { } child) continue;
            height += (GrowthOf(child) > 0 && !growersAsk ? 0 : HeightOf(child, Allot(child, room))) + Spacing;
            growth += GrowthOf(child);
        }

        return (MathF.Max(height, 0), growth);
    }
}
