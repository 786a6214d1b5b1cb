/*
 * Turns text drawings into formation objects. All passes each drawing to Drawn, which flattens its
 * rows into one string of cells and derives from that the pattern of enemy types and the order in
 * which the slots fill. It then puts a Grid with those values and a FormationDrift on an inactive
 * object and lays out the slots. The drift takes the slots' positions as their homes when it is
 * created, so the layout has to be done before that.
 */
using Zyrona.Game.Gameplay.Flow.Formation;

namespace Zyrona.Content.Gameplay.Stages;

/// <summary>
/// The formation of each sector. A letter is a slot: Bee, bUtterfly, Commander, Scorpion, stingRay, Alien or Dragonfly. Ships
/// are two cells wide. The formation table's shooter flags follow the slots as they are read, from the top left.
/// </summary>
internal static class Formations
{
    /// <summary>At the place of its enemy type's value.</summary>
    private const string Letters = ".bucsra.d";

    /// <summary>
    /// The tallest drawings have ten rows, so their last is 9 * 7 = 63 below the first, at z = 23
    /// when the first is at 86. The drift's ripple of 1.6 still leaves that above the 20 that the
    /// paths count on, so a larger cell or another row needs both checked.
    /// </summary>
    private const float CellSize = 7;
    private const float TopRow = 86;

    /// <summary>
    /// Builds new objects at each call. Each row is 15 cells wide and mirrors itself about column
    /// 7, which stays empty. Adding or removing a letter renumbers the slots after it, and so
    /// shifts which of them the shooter flags fall on.
    /// </summary>
    public static SceneObject[] All() =>
    [
        Drawn("Wedge", """
            u.u.u.u.u.u.u.u
            ...............
            b.b.b.b.b.b.b.b
            ...............
            ..b.b.b.b.b.b..
            ...............
            ....b.b.b.b....
            ...............
            ......b.b......
            """),
        Drawn("Keep", """
            c.c.........c.c
            ...............
            u.u.u.u.u.u.u.u
            ...............
            b.b.b.b.b.b.b.b
            ...............
            b.b...b.b...b.b
            """),
        Drawn("Chevron", """
            u.............u
            ..s.........s..
            u...c.....c...u
            ..u...c.c...u..
            b...u.....u...b
            ..b...u.u...b..
            d...b.....b...d
            ..d...b.b...d..
            ....b.....b....
            ......b.b......
            """),
        Drawn("Manta", """
            ......c.c......
            ....r.....r....
            ..u...u.u...u..
            r...u.....u...r
            ..b...s.s...b..
            u...b.....b...u
            ..b...b.b...b..
            d...b.....b...d
            ..d.........d..
            """),
        Drawn("Eye", """
            ....u.u.u.u....
            ..u.........u..
            ...............
            r...s.a.a.s...r
            ...............
            b...c.a.a.c...b
            ..b.........b..
            ....b.b.b.b....
            ...............
            ....d.d.d.d....
            """),
        Drawn("Pillars", """
            c...a.....a...c
            ......u.u......
            u...r.....r...u
            ......u.u......
            s...u.....u...s
            ......b.b......
            b...b.....b...b
            ......d.d......
            d...b.....b...d
            """),
        Drawn("Diamond", """
            ......c.c......
            ....r.....r....
            ..u...a.a...u..
            s...u.....u...s
            ..b...c.c...b..
            s...u.....u...s
            ..b...b.b...b..
            d...b.....b...d
            ..d...b.b...d..
            ....b.....b....
            """),
        Drawn("Hourglass", """
            r.u.u.c.c.u.u.r
            ...............
            ..s.c.a.a.c.s..
            ...............
            ....u.u.u.u....
            ...............
            ..b.b.s.s.b.b..
            ...............
            d.b.b.d.d.b.b.d
            """),
        Drawn("Lattice", """
            c...r.....r...c
            ..u...a.a...u..
            s...u.....u...s
            ..c...u.u...c..
            r...s.....s...r
            ..u...b.b...u..
            b...b.....b...b
            ..d...b.b...d..
            d...d.....d...d
            """),
        Drawn("Crown", """
            a.....c.c.....a
            ...r.......r...
            c.....a.a.....c
            ..u.s.....s.u..
            s.....c.c.....s
            ..u.u.....u.u..
            b.....r.r.....b
            ..b.b.....b.b..
            d.....b.b.....d
            ..d.d.....d.d..
            """),
        Drawn("Citadel", """
            a.c.c.a.a.c.c.a
            ...............
            r.u.s.r.r.s.u.r
            ...............
            u.s.u.u.u.u.s.u
            ...............
            b.b.b.s.s.b.b.b
            ...............
            d.b.d.d.d.d.b.d
            """),
    ];

    private static SceneObject Drawn(string name, string drawing)
    {
        // A raw string keeps the line endings of its source, and a leftover carriage return would
        // count as a cell and as a slot.
        string[] rows = drawing.ReplaceLineEndings("\n").Split('\n');
        string cells = string.Concat(rows);
        // The first row sets the width for all, and a cell's row and column come from dividing by
        // it, so a row of another length would shift everything below.
        int width = rows[0].Length;

        // From the middle outwards, so that a mirrored pair of groups builds it evenly.
        IEnumerable<int> order = Enumerable.Range(0, cells.Length).Where(cell => cells[cell] != '.').Index()
            .OrderBy(slot => slot.Item / width).ThenBy(slot => Math.Abs(slot.Item % width - width / 2))
            .Select(slot => slot.Index);

        // The pattern has one digit per cell, so Letters can't grow past ten characters, and a
        // letter missing from it would add "-1" and push the rest along. The order lists slot
        // numbers, which count only filled cells. In the top row of "Wedge" the columns 0 to 14
        // hold slots 0 to 7, and their distances from column 7 give 3,4,2,5,1,6,0,7; the sort is
        // stable, so the left one of a pair goes first.
        var grid = new Grid
        {
            gridPattern = string.Concat(cells.Select(letter => Letters.IndexOf(letter))),
            gridOrder = string.Join(',', order),
            gridX = width,
            gridY = rows.Length,
            gridSize = new(CellSize),
            gridSlotPrefab = new SceneObject("Slot").Add<GridSlot>(),
        };
        SceneObject formation = new SceneObject(name).At(0, 0, TopRow).With(grid, new FormationDrift()).Inactive();
        grid.LayOutSlots();
        return formation;
    }
}
