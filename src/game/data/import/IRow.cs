namespace Zyrona.Game.Data.Import;

/// <summary>A record, and its place in the table that it came from.</summary>
public interface IRow
{
    object Element { get; set; }

    void Update();

    void Delete();
}

/// <inheritdoc/>
public interface IRow<T> : IRow
{
    new T Element { get; }
}
