namespace Zyrona.Game.Core.Extensions;

/// <summary>The shuffle that stages and formations use.</summary>
public static class ListExtensions
{
    /// <summary>
    /// In place, without bias and for any length. It draws from <see cref="Rng"/>, so that a seeded run repeats.
    /// </summary>
    public static void BetterShuffle<T>(this IList<T> list) => list.Shuffle();
}
