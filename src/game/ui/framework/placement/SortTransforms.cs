namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Sorts the children of its object by their comparable components. Equal ones keep their order.</summary>
public sealed class SortTransforms : Component
{
    private readonly List<ComparableTransform> comparableTransforms = [];

    /// <summary>Takes stock of the active children.</summary>
    public void Initialize()
    {
        comparableTransforms.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (!child.SceneObject.IsActiveSelf || child.SceneObject.Find<IComparable>() is not { } comparer) continue;
            comparableTransforms.Add(new(child, comparer));
        }
    }

    public void Sort() => Sort(comparableTransforms);

    /// <summary>Sorts the list itself, and the siblings along with it. An entry that compares as greater goes first.</summary>
    public List<ComparableTransform> Sort(List<ComparableTransform> comparables)
    {
        for (int i = 0; i < comparables.Count - 1; i++)
        {
            for (int j = i; j >= 0; j--)
            {
                if (comparables[j + 1].Comparer.CompareTo(comparables[j].Comparer) <= 0) continue;

                (comparables[j], comparables[j + 1]) = (comparables[j + 1], comparables[j]);
                comparables[j + 1].Transform.SiblingIndex = comparables[j].Transform.SiblingIndex;
            }
        }

        return comparables;
    }

    public sealed record ComparableTransform(Transform Transform, IComparable Comparer);
}
