namespace Zyrona.Game.Data.Import;

/// <summary>A source of records.</summary>
public interface ITable
{
    IReadOnlyList<IRow> GetAllRows();
}

/// <inheritdoc/>
public interface ITable<T> : ITable
{
    new IReadOnlyList<IRow<T>> GetAllRows();
}
