namespace Zyrona.Game.Data.Balance;

/// <summary>
/// Marks a text column that holds items separated by commas. The cell stays text for its reader to split, but loading
/// refuses an item that is not of the given type.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ListOfAttribute(Type itemType) : Attribute
{
    public Type ItemType { get; } = itemType;
}
