using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Data.Balance;

/// <summary>How tough and how valuable enemies are. The rows of a type run in ascending tier order.</summary>
public sealed class EnemyBalance : BalanceTable<EnemyBalanceData>;

/// <summary>An enemy type from one tier on.</summary>
public sealed class EnemyBalanceData
{
    public Enemy.Type EnemyType { get; set; }

    public int Tier { get; set; }

    public int Score { get; set; }

    /// <summary>How far its aim may miss the fleet, in world units.</summary>
    public float ShootInaccuracy { get; set; }

    public float SpeedMultiplier { get; set; } = 1;

    public float BulletSpeedMultiplier { get; set; }

    /// <summary>0 to 1, at each shooting point of a path.</summary>
    public float ShootChance { get; set; }

    /// <summary>0 to 1, at each diving point of a path.</summary>
    public float DiveChance { get; set; }

    public float Healthmultiplier { get; set; }

    public float Multiplier { get; set; }
}
