namespace Zyrona.Engine.Animation;

/// <summary>A component that poses its object from clips, after the updates and routines and before the late updates.</summary>
public abstract class ClipDriver : Component
{
    private bool listed;

    private protected ClipDriver()
    {
    }

    /// <summary>One line for each thing that its clips or states name in vain; for the content check.</summary>
    public abstract IEnumerable<string> Faults();

    internal static void AdvanceAll()
    {
        List<ClipDriver> drivers = AppLocal<State>.Value.Drivers;

        // Clips activate objects, whose own clips must pose them before they are first drawn: the count is read anew.
        for (int i = 0; i < drivers.Count; i++)
        {
            if (drivers[i].IsAwake) drivers[i].Call(static driver => ((ClipDriver)driver).Advance());
        }

        foreach (ClipDriver driver in drivers) driver.listed = driver.IsAwake;
        drivers.RemoveAll(static driver => !driver.listed);
    }

    protected override void OnEnable()
    {
        if (!listed) AppLocal<State>.Value.Drivers.Add(this);
        listed = true;
    }

    private protected abstract void Advance();

    private sealed class State
    {
        public List<ClipDriver> Drivers { get; } = [];
    }
}
