namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>An entry that <see cref="SortTransforms"/> can put in order: the lowest value comes first.</summary>
public interface ISortable
{
    int SortingValue();
}
