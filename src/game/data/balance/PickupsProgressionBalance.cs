using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Balance;

/// <summary>What destroyed enemies drop.</summary>
public sealed class PickupsProgressionBalance : BalanceTable<PickupsProgressionBalanceData>;

/// <summary>A pickup type from one tier on.</summary>
public sealed class PickupsProgressionBalanceData
{
    public PickUpType PICKUPTYPE { get; set; }

    public int Tier { get; set; }

    /// <summary>In percent.</summary>
    public float Chanceperdeadenemy { get; set; }

    /// <summary>Seconds after a drop before the type can drop again.</summary>
    public float Cooldown { get; set; }

    /// <summary>The most in the field at once; -1 sets no limit.</summary>
    public int Maxsimultaneous { get; set; }
}
