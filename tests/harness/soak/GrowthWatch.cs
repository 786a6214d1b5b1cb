namespace Zyrona.Harness.Soak;

/// <summary>Compares a session with its own beginning, each time that it is back in the menu.</summary>
/// <remarks>
/// A screen that is first opened late in a session builds its rows then, once: a step that a long session can cross the
/// allowance with. A leak goes on growing, so a measure that has stepped over its allowance fails only when it grows by half
/// as much again in the next few looks.
/// </remarks>
internal sealed class GrowthWatch
{
    private const int LooksToConfirm = 3;

    private readonly Dictionary<Measure, int> first = Census.Take();
    private readonly Dictionary<Measure, (int Count, int Look)> stepped = [];
    private Dictionary<Measure, int> previous = [];
    private int looks;

    public void Look()
    {
        looks++;
        Dictionary<Measure, int> now = Census.Take();
        foreach (var (measure, count) in now)
        {
            // Twice running, because a run leaves sparks and sounds behind for a moment.
            int settled = Math.Min(count, previous.GetValueOrDefault(measure));
            int start = first.GetValueOrDefault(measure);
            if (settled - start <= measure.Allowance) continue;

            if (!stepped.TryGetValue(measure, out var step))
            {
                stepped[measure] = (settled, looks);
                continue;
            }

            if (settled - step.Count > measure.Allowance / 2 && looks - step.Look >= LooksToConfirm)
                throw new SoakFault($"The number of {measure.Name} has grown from {start} to {step.Count}, and then to {count}.");
        }

        previous = now;
    }
}
