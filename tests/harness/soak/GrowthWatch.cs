namespace Zyrona.Harness.Soak;

/// <summary>Compares a session with its own beginning, each time that it is back in the menu.</summary>
internal sealed class GrowthWatch
{
    private readonly Dictionary<Measure, int> first = Census.Take();
    private Dictionary<Measure, int> previous = [];

    public void Look()
    {
        Dictionary<Measure, int> now = Census.Take();
        foreach (var (measure, count) in now)
        {
            // Twice running, because a run leaves sparks and sounds behind for a moment.
            int start = first.GetValueOrDefault(measure);
            if (Math.Min(count, previous.GetValueOrDefault(measure)) - start <= measure.Allowance) continue;
            throw new SoakFault($"The number of {measure.Name} has grown from {start} to {count}.");
        }

        previous = now;
    }
}
