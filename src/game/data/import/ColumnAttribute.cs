namespace Zyrona.Game.Data.Import;

/// <summary>Ties a record's field to the column with exactly this title.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>A note for the reader: any column may be missing.</summary>
    public bool Optional { get; set; }

    /// <summary>An empty cell then repeats the value of the row above.</summary>
    public bool IsPrimaryKey { get; set; }
}
