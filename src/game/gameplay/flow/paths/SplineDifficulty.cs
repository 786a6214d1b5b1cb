using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>A node of a path, and the factor by which ships fly from there on.</summary>
public readonly record struct SpeedEventPointInfo(int Index, float SpeedModifier)
{
    /// <summary>Reads an item such as 4:1.5. An empty one is node 0 with no factor.</summary>
    public static SpeedEventPointInfo Parse(string item)
    {
        if (item.Length == 0) return default;
        string[] parts = item.Split(':');
        return new(ListCell.Integer(parts[0]), ListCell.Number(parts[1]));
    }
}

/// <summary>What a path holds in one sector: the size of its groups, and the nodes at which they act.</summary>
public struct SplineDifficulty
{
    public int[]? activeShootingPoints;
    public int[]? activeDivingPoints;
    public SpeedEventPointInfo[]? activeSpeedPoints;
    public int enemiesAmount;

    /// <summary>At each active node.</summary>
    public int maxEnemiesDiveAmount;

    /// <summary>At each active node.</summary>
    public int maxEnemiesShootAmount;

    public SplineDifficulty(SplineProgressionBalanceData row)
    {
        SetShootingPoints(row.Activeshootingpoints);
        SetDivingPoints(row.Activedivingpoints);
        SetSpeedPoints(row.Activespeedpoints);
        SetEnemyAmount(row.Enemyamount);
        SetMaxEnemiesDiveAmount(row.MaxEnemiesDiveAmount);
        SetMaxEnemiesShootAmount(row.MaxEnemiesShootAmount);
    }

    public void SetShootingPoints(string cell) => activeShootingPoints = cell.Length == 0 ? null : ListCell.Integers(cell);

    public void SetDivingPoints(string cell) => activeDivingPoints = cell.Length == 0 ? null : ListCell.Integers(cell);

    public void SetSpeedPoints(string cell) =>
        activeSpeedPoints = cell.Length == 0 ? null : Array.ConvertAll(ListCell.Items(cell), SpeedEventPointInfo.Parse);

    public void SetEnemyAmount(int amount) => enemiesAmount = amount;

    public void SetMaxEnemiesDiveAmount(int amount) => maxEnemiesDiveAmount = amount;

    public void SetMaxEnemiesShootAmount(int amount) => maxEnemiesShootAmount = amount;
}
