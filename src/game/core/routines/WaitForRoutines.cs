namespace Zyrona.Game.Core.Routines;

/// <summary>Waits until all of the routines have ended. Stopping the wait leaves them running.</summary>
public sealed class WaitForRoutines(params IReadOnlyList<Routine?> routines) : IRoutineYield, IWaitable
{
    public bool Running
    {
        get
        {
            for (int i = 0; i < routines.Count; i++)
            {
                if (routines[i].IsRunning()) return true;
            }

            return false;
        }
    }

    public bool Stopped { get; private set; }

    bool IWaitable.IsDone => !Running;

    public void Stop() => Stopped = true;
}
