namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Gives an entry a fixed place in a sorted list.</summary>
public sealed class Sortable : Component, IComparable, ISortable
{
    [Authored] internal int sortingValue;

    /// <summary>Positive when this entry goes before the other.</summary>
    public int CompareTo(object? obj) => ((ISortable)obj!).SortingValue().CompareTo(sortingValue);

    public int SortingValue() => sortingValue;
}
