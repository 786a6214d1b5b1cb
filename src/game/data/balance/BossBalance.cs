namespace Zyrona.Game.Data.Balance;

/// <summary>The boss fights.</summary>
public sealed class BossBalance : BalanceTable<BossBalanceData>;

/// <summary>The boss of one sector.</summary>
public sealed class BossBalanceData
{
    public string Key { get; set; } = "";

    /// <summary>Counted from 1.</summary>
    public int Sector { get; set; }

    /// <summary>Keys of <see cref="BurstSequenceBalance"/>.</summary>
    [ListOf(typeof(string))] public string Burstsequences { get; set; } = "";

    /// <summary>Seconds into the fight.</summary>
    public float Tractorbeamstart { get; set; }

    public float Tractorbeamduration { get; set; }

    public int Hitpartshp { get; set; }
}
