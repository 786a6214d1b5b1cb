using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Data.Balance;

/// <summary>The paths on which each enemy type dives.</summary>
public sealed class EnemyDefaultSplines : BalanceTable<EnemyDefaultSplinesData>;

/// <summary>A type's dive paths, as three lists of equal length.</summary>
public sealed class EnemyDefaultSplinesData
{
    public Enemy.Type EnemyType { get; set; }

    [ListOf(typeof(string))] public string SplineName { get; set; } = "";

    /// <summary>TRUE or FALSE for each path.</summary>
    [ListOf(typeof(string))] public string MirroredOnLeft { get; set; } = "";

    [ListOf(typeof(string))] public string MirroredOnRight { get; set; } = "";
}
