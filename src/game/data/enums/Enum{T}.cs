namespace Zyrona.Game.Data.Enums;

/// <summary>An enumeration of one kind of item.</summary>
public class Enum<T>(params IEnumerable<T> items) : Enum(items) where T : EnumItem
{
    public override Type EnumItemType => typeof(T);
}
