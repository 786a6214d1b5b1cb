/*
 * Reads the ends of a list and shuffles it by index.
 */
namespace Zyrona.Game.Core.Extensions;

/// <summary>List operations that allocate nothing.</summary>
public static class IListExtensions
{
    public static T? FirstOrDefault<T>(this IList<T> list) => list.Count == 0 ? default : list[0];

    public static T Last<T>(this IList<T> list) => list[list.Count - 1];

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The bound is last + 1 so that an item may also stay where it is; leaving that out
            // would bias the shuffle.
            int chosen = Rng.Range(0, last + 1);
            (list[chosen], list[last]) = (list[last], list[chosen]);
        }
    }
}
