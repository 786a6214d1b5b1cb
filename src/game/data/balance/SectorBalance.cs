namespace Zyrona.Game.Data.Balance;

/// <summary>The score multipliers of the sectors.</summary>
public sealed class SectorBalance : BalanceTable<SectorBalanceData>;

/// <summary>One sector's multipliers.</summary>
public sealed class SectorBalanceData
{
    /// <summary>Counted from 1.</summary>
    public int Sector { get; set; }

    /// <summary>Multiplies the points of the first event after a warp to the sector.</summary>
    public float Warpmultiplier { get; set; }

    /// <summary>Only shown: the points themselves are in <see cref="EnemyBalance"/>.</summary>
    public float Enemyscoremultiplier { get; set; }
}
