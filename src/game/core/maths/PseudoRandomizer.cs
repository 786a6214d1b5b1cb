/*
 * Draws from a pool of candidates and parks each drawn value in a queue, oldest first.
 * GetRandomValue returns the oldest parked value to the pool once the queue is longer than
 * nonRepeatingFor, then draws. The constructor demands nonRepeatingFor below maxValue, which
 * leaves the pool at least one value at every draw.
 */
namespace Zyrona.Game.Core.Maths;

/// <summary>Picks whole numbers below a bound, and does not repeat one until some others have had their turn.</summary>
public sealed class PseudoRandomizer
{
    private const int ComfortableMaxValue = 1000;

    private readonly int nonRepeatingFor;
    private readonly List<int> valuePool;
    private readonly Queue<int> valuesPicked = [];

    public PseudoRandomizer(int maxValue, int nonRepeatingFor)
    {
        if (nonRepeatingFor >= maxValue)
        {
            throw new ArgumentException(
                "Argument 'nonRepeatingFor' cannot be equal or greater than the number of elements the randomizer can pick from");
        }

        if (maxValue > ComfortableMaxValue) Log.Warning("PesudoRandomizer is not optimized for using big range of values");
        this.nonRepeatingFor = nonRepeatingFor;
        valuePool = [.. Enumerable.Range(0, maxValue)];
    }

    public int GetRandomValue()
    {
        // With nonRepeatingFor = 2, a value drawn first sits out the second and third calls and
        // can return at the fourth.
        if (valuesPicked.Count > nonRepeatingFor) valuePool.Add(valuesPicked.Dequeue());

        int index = Rng.Range(0, valuePool.Count);
        int value = valuePool[index];
        valuePool.RemoveAt(index);
        valuesPicked.Enqueue(value);
        return value;
    }
}
