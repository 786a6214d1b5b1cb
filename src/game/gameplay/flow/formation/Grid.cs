using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Formation;

/// <summary>A formation: it gives arriving ships their slots, and attacks while it is initialised.</summary>
public sealed class Grid : Component
{
    [Authored] internal GridSlot[] slots = [];

    /// <summary>The cells, row by row from the top. A digit is a slot for the enemy type of that value.</summary>
    [Authored, Grid] internal string gridPattern = "";

    /// <summary>The slots' indexes in the order in which they fill; without it they fill as the pattern reads.</summary>
    [Authored] internal string? gridOrder = "";

    /// <summary>The distance from one cell to the next, across and down.</summary>
    [Authored] internal Vector2 gridSize;

    [Authored] internal GridSlot gridSlotPrefab = null!;
    [Authored] internal int gridX;
    [Authored] internal int gridY;

    private readonly OrderedDictionary<EnemyShip, GridSlot> enemiesUsingGrid = [];
    private AttackController? attackController;

    public GridSlot[] Slots => slots;

    public void Initialize(GridStageConfig stage, GridDifficultyConfig difficulty)
    {
        Disable();
        attackController = new(this, difficulty, stage);
    }

    public void Disable()
    {
        attackController?.Stop();
        attackController = null;
        ClearGrid();
    }

    public void ClearGrid()
    {
        foreach (GridSlot slot in slots) RemoveEnemyFromSlot(slot);
    }

    public GridSlot AttachEnemyToSlot(EnemyShip ship)
    {
        GridSlot slot = FindFreeSlot(ship.Type) ?? FindFreeSlot(type: null) ?? MakeRoomFor(ship.Type);
        slot.AssignShip(ship);
        enemiesUsingGrid[ship] = slot;
        ship.OnShipDestroyedEvent += OnShipRemoved;
        return slot;
    }

    public void RemoveEnemyFromSlot(GridSlot slot)
    {
        if (slot.CurrentShip is not { } ship) return;
        ship.OnShipDestroyedEvent -= OnShipRemoved;
        enemiesUsingGrid.Remove(ship);
        slot.Clear();
    }

    /// <summary>Makes the slots that the pattern draws, with the middle of its top row on this object.</summary>
    internal void LayOutSlots()
    {
        List<GridSlot> drawn = [];
        for (int cell = 0; cell < gridX * gridY; cell++)
        {
            if (gridPattern[cell] is < '1' or > '9') continue;

            var (row, column) = Math.DivRem(cell, gridX);
            GridSlot slot = gridSlotPrefab.CopyObject(Transform);
            slot.Transform.LocalPosition = new((column - (gridX - 1) / 2f) * gridSize.X, 0, -row * gridSize.Y);
            slot.SetEnemiesType((Enemy.Type)(gridPattern[cell] - '0'));
            slot.SetIndex(drawn.Count);
            drawn.Add(slot);
        }

        slots = string.IsNullOrEmpty(gridOrder)
            ? [.. drawn]
            : Array.ConvertAll(ListCell.Integers(gridOrder), index => drawn[index]);
    }

    private GridSlot? FindFreeSlot(Enemy.Type? type)
    {
        foreach (GridSlot slot in slots)
        {
            if (slot.IsAlive() && slot.IsFree() && (type is null || slot.EnemiesType == type)) return slot;
        }

        return null;
    }

    /// <summary>Sends the type's longest resident on a dive, or anybody's if there is none of that type.</summary>
    private GridSlot MakeRoomFor(Enemy.Type type)
    {
        EnemyShip evicted = enemiesUsingGrid.Keys.FirstOrDefault(ship => ship.Type == type) ?? enemiesUsingGrid.Keys.First();
        GridSlot slot = enemiesUsingGrid[evicted];
        attackController?.MakeEnemyAttack(evicted);
        RemoveEnemyFromSlot(slot);
        return slot;
    }

    private void OnShipRemoved(EnemyShip ship, Enemy.RemoveCause cause) => RemoveEnemyFromSlot(enemiesUsingGrid[ship]);
}
