using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Data.Balance;

/// <summary>What a formation ship turns into. The row's index is the tier.</summary>
public sealed class TransformationBalance : BalanceTable<TransformationBalanceData>;

/// <summary>The ships that come out of one transformation.</summary>
public sealed class TransformationBalanceData
{
    public int Quantity { get; set; }

    public Enemy.Type Enemytype { get; set; }
}
