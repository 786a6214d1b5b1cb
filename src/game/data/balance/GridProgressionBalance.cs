namespace Zyrona.Game.Data.Balance;

/// <summary>How the formation attacks. The row's index is the tier.</summary>
public sealed class GridProgressionBalance : BalanceTable<GridProgressionBalanceData>;

/// <summary>The formation in one tier.</summary>
public sealed class GridProgressionBalanceData
{
    public int Tier { get; set; }

    public float IntervalBetweenAttacks { get; set; }

    public int Maxsimultaneosattack { get; set; }

    public int Transformerspergrid { get; set; }

    /// <summary>A flag for each place in the formation: 1 shoots, anything else dives.</summary>
    [ListOf(typeof(string))] public string GridShootPosition { get; set; } = "";

    /// <summary>The least and the most seconds between two shooters.</summary>
    [ListOf(typeof(string))] public string MinMaxIntervalBetweenShooters { get; set; } = "";

    public string Gridname { get; set; } = "";
}
