/*
 * Turns one row of the progression table into typed values. GridController builds one config for
 * each row and hands the sector's to AttackController, which asks it which slots shoot, how long
 * to wait and how many ships to send. The two list cells are parsed once, in the constructor.
 */
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Gameplay.Flow.Formation;

/// <summary>Which formation a sector has, and how hard it attacks.</summary>
public struct GridDifficultyConfig
{
    private bool[] shootPosition = [];
    private float minIntervalBetween;
    private float maxIntervalBetween;

    public GridDifficultyConfig(GridProgressionBalanceData row)
    {
        GridName = row.Gridname;
        Tier = row.Tier;
        IntervalBetweenAttacks = row.IntervalBetweenAttacks;
        MaxSimultaneosAttack = row.Maxsimultaneosattack;
        TransformersPerGrid = row.Transformerspergrid;
        SetShootPosition(row.GridShootPosition);
        SetIntervalBetweenShooter(row.MinMaxIntervalBetweenShooters);
    }

    public string GridName { get; }

    public int Tier { get; }

    public float IntervalBetweenAttacks { get; }

    public int MaxSimultaneosAttack { get; }

    public int TransformersPerGrid { get; }

    /// <summary>
    /// The flag at position i belongs to the slot with Index i. An item other than 1 makes that
    /// slot a diver's.
    /// </summary>
    public void SetShootPosition(string cell) => shootPosition = Array.ConvertAll(ListCell.Items(cell), flag => flag == "1");

    public void SetIntervalBetweenShooter(string cell)
    {
        // Only a cell of exactly two items is accepted, the lower bound first; any other count
        // falls back to 1 and 2.
        if (ListCell.Items(cell.Clean()) is [var least, var most])
        {
            (minIntervalBetween, maxIntervalBetween) = (ListCell.Number(least), ListCell.Number(most));
            return;
        }

        Log.Warning("something wrong with the data on SetIntervalBetweenShooter, using default ones instead ");
        (minIntervalBetween, maxIntervalBetween) = (1, 2);
    }

    /// <summary>A slot holds either a shooter or a diver.</summary>
    public readonly bool CanShootFromPosition(int index) => index < shootPosition.Length && shootPosition[index];

    /// <summary>
    /// Rolls anew on each call, so the gaps between shots vary.
    /// </summary>
    public readonly float GetIntervalBetweenShooters() => Rng.Range(minIntervalBetween, maxIntervalBetween);
}
