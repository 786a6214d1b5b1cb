/*
 * Shares a row's width among its managed children. Survey adds up what they ask for, and Allot
 * turns that and the spare width, negative when the row is too narrow, into the width of one
 * child. ContentHeight and Arrange both go through Allot, so heights are measured at the widths
 * the children are then given.
 */
namespace Zyrona.Engine.UI;

/// <summary>Children side by side. In too narrow a row the texts give way, and shrink or wrap.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>Gives every child the row's height.</summary>
    [Authored] public bool Stretches { get; set; }

    /// <summary>Puts the first child on the right.</summary>
    [Authored] public bool Reversed { get; set; }

    /// <summary>
    /// Growers count with their own width here, but as zero in the other surveys, where they live
    /// on the spare width alone.
    /// </summary>
    protected override float ContentWidth() => Survey(growersAsk: true).Width + Padding.Total.X;

    protected override float ContentHeight(float width)
    {
        Demand demand = Survey(growersAsk: false);
        float height = 0, spare = width - Padding.Total.X - demand.Width;
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is { } child) height = MathF.Max(height, HeightOf(child, Allot(child, demand, spare)));
        }

        return height + Padding.Total.Y;
    }

    protected override void Arrange()
    {
        Vector2 room = Rect.Size - Padding.Total, place = Alignment.ToFraction();
        Demand demand = Survey(growersAsk: false);
        float spare = room.X - demand.Width;
        // What growers and texts can't absorb. With 30 too few and 20 of text it is -10, so a
        // centred row starts at -5 and overhangs both ends equally.
        float unused = spare >= 0 ? (demand.Growth > 0 ? 0 : spare) : MathF.Min(spare + demand.TextWidth, 0);
        float x = unused * place.X;
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is not { } child) continue;
            float width = Allot(child, demand, spare), height = Stretches ? room.Y : HeightOf(child, width);
            if (child.SceneObject.Find<Label>() is not null) height = MathF.Min(height, room.Y);
            Put(child, Reversed ? room.X - x - width : x, (room.Y - height) * (1 - place.Y), new(width, height));
            x += width + Spacing;
        }
    }

    private static bool GivesWay(AnchoredRect child) =>
        child.SceneObject.Find<Label>() is not null && child.SceneObject.Find<LayoutHint>()?.Width is null;

    private static float Allot(AnchoredRect child, Demand demand, float spare)
    {
        // With 90 to spare, growths of 1 and 2 get 30 and 60; in a row too narrow they get
        // nothing.
        if (GrowthOf(child) is var growth and > 0) return MathF.Max(spare, 0) * growth / demand.Growth;
        // Texts shrink in proportion: 30 too few over 60 of text halves each, down to zero at
        // worst.
        bool squeezed = spare < 0 && demand.TextWidth > 0 && GivesWay(child);
        return WidthOf(child) * (squeezed ? MathF.Max(1 + spare / demand.TextWidth, 0) : 1);
    }

    private Demand Survey(bool growersAsk)
    {
        // Starts one gap short, as each child adds one: two of 50 with spacing 10 make 110. An
        // empty row would be negative, hence the clamp below.
        float width = -Spacing, textWidth = 0, growth = 0;
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is not { } child) continue;
            float own = GrowthOf(child) > 0 && !growersAsk ? 0 : WidthOf(child);
            width += own + Spacing;
            growth += GrowthOf(child);
            if (GivesWay(child)) textWidth += own;
        }

        return new(MathF.Max(width, 0), textWidth, growth);
    }

    private readonly record struct Demand(float Width, float TextWidth, float Growth);
}
