namespace Zyrona.Game.Data.Balance;

/// <summary>Rows in worksheet order. Each public property of <typeparamref name="TRow"/> is a column of that name.</summary>
public abstract class BalanceTable<TRow> : BaseDatabase
{
    public TRow[] dataArray = [];
}
