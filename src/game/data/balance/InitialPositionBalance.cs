namespace Zyrona.Game.Data.Balance;

/// <summary>The named places where paths start.</summary>
public sealed class InitialPositionBalance : BalanceTable<InitialPositionBalanceData>;

/// <summary>A point of the view, from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class InitialPositionBalanceData
{
    public string Identifier { get; set; } = "";

    public float Positionx { get; set; }

    public float Positiony { get; set; }
}
