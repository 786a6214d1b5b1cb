/*
 * Gives arrays their own First, FirstOrDefault and Shuffle, working by index without an
 * enumerator.
 */
namespace Zyrona.Game.Core.Extensions;

/// <summary>Array operations that allocate nothing.</summary>
public static class ArrayExtensions
{
    /// <summary>
    /// An empty array throws IndexOutOfRangeException.
    /// </summary>
    public static T First<T>(this T[] array) => array[0];

    public static T? FirstOrDefault<T>(this T[] array) => array.Length == 0 ? default : array[0];

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this T[] array) => IListExtensions.Shuffle(array);
}
