namespace Zyrona.Game.Data.Balance;

/// <summary>The order of the boss's attacks.</summary>
public sealed class BurstSequenceBalance : BalanceTable<BurstSequenceBalanceData>;

/// <summary>Attacks that run one after another.</summary>
public sealed class BurstSequenceBalanceData
{
    public string Key { get; set; } = "";

    /// <summary>Keys of <see cref="BurstBalance"/>.</summary>
    [ListOf(typeof(string))] public string Burstsequence { get; set; } = "";
}
