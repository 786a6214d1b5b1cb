namespace Zyrona.Game.Data.Balance;

/// <summary>How each path grows harder. A row's place among the rows of its path gives its tier.</summary>
public sealed class SplineProgressionBalance : BalanceTable<SplineProgressionBalanceData>;

/// <summary>A path's settings in one tier.</summary>
public sealed class SplineProgressionBalanceData
{
    public string Name { get; set; } = "";

    public int Tier { get; set; }

    [ListOf(typeof(int))] public string Activeshootingpoints { get; set; } = "";

    [ListOf(typeof(int))] public string Activedivingpoints { get; set; } = "";

    /// <summary>Items such as 4:1.5, a point and the speed factor from there on.</summary>
    [ListOf(typeof(string))] public string Activespeedpoints { get; set; } = "";

    public int Enemyamount { get; set; }

    /// <summary>How many ships may dive at each active point.</summary>
    public int MaxEnemiesDiveAmount { get; set; }

    /// <summary>How many ships may shoot at each active point.</summary>
    public int MaxEnemiesShootAmount { get; set; }
}
