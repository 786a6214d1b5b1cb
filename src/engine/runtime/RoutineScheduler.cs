/*
 * Starts routines and resumes those that wait for the phase the frame loop has reached. Start runs
 * a routine to its first yield and lists it only if it is unfinished. Finished routines stay
 * listed until the end of the frame.
 */
using System.Collections;

namespace Zyrona.Engine.Runtime;

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<EngineRoutine> routines = [];

    public EngineRoutine Start(Component owner, IEnumerator steps)
    {
        if (!owner.SceneObject.IsActive)
        {
            Log.Error($"{owner} cannot start a routine: its object is inactive.");
            return new(owner, null);
        }

        var routine = new EngineRoutine(owner, steps);
        routine.Advance(App.Current.Time);
        if (!routine.IsDone) routines.Add(routine);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        TimeState time = App.Current.Time;
        // The count is taken first, so a routine started during this pass is not visited until a
        // later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            EngineRoutine routine = routines[i];
            if (routine.Phase == phase && !routine.IsDone && routine.IsDue(time)) routine.Advance(time);
        }

        if (phase == RoutinePhase.EndOfFrame) routines.RemoveAll(static routine => routine.IsDone);
    }
}
