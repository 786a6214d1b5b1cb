/*
 * Places children by their index alone: every managed child gets CellSize, whatever size its hint
 * or content asks for, and Columns must not be zero because rows are found by dividing by it.
 */
namespace Zyrona.Engine.UI;

/// <summary>Children in equal cells, row by row. A short last row is aligned like the grid.</summary>
public sealed class GridLayout : Layout
{
    [Authored] public int Columns { get; set; } = 2;

    [Authored] public Vector2 CellSize { get; set; } = new(100);

    protected override float ContentWidth() => Span(Columns, CellSize.X) + Padding.Total.X;

    /// <summary>
    /// Rounds up to whole rows: 7 children in 3 columns give 9 / 3 = 3.
    /// </summary>
    protected override float ContentHeight(float width) => Span((Count() + Columns - 1) / Columns, CellSize.Y) + Padding.Total.Y;

    protected override void Arrange()
    {
        Vector2 size = Rect.Size, place = Alignment.ToFraction();
        float top = (size.Y - ContentHeight(size.X)) * (1 - place.Y);
        int count = Count(), index = 0;
        foreach (Transform each in Transform.Children)
        {
            if (Managed(each) is not { } child) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            // Measures this row's own cells: with 7 children in 3 columns, row 2 holds min(7 - 6,
            // 3) = 1, so that one cell is aligned alone.
            float left = (size.X - Padding.Total.X - Span(Math.Min(count - row * Columns, Columns), CellSize.X)) * place.X;
            Put(child, left + column * (CellSize.X + Spacing), top + row * (CellSize.Y + Spacing), CellSize);
        }
    }

    /// <summary>
    /// One gap fewer than cells: 3 cells of 100 with a spacing of 10 span 320.
    /// </summary>
    private float Span(int cells, float cell) => MathF.Max(cells * (cell + Spacing) - Spacing, 0);

    private int Count()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
        {
            if (Managed(child) is not null) count++;
        }

        return count;
    }
}
