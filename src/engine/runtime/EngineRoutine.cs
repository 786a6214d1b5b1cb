/*
 * Runs an iterator one yield at a time and remembers what it waits for. The scheduler checks IsDue
 * and then calls Advance, which drops the old wait and records the new yield as a phase, a due
 * time or an awaited object. Nested sequences run in place, with the outer ones on a stack.
 */
using System.Collections;

namespace Zyrona.Engine.Runtime;

/// <summary>
/// A sequence that the frame loop advances; see <see cref="Component.Run"/>. A step yields null, a <see cref="Wait"/>,
/// an <see cref="IWaitable"/> or a nested sequence.
/// </summary>
public sealed class EngineRoutine : IWaitable
{
    private readonly Component owner;
    /// <summary>
    /// The owner's count at the start: one deactivation ends the routine for good, even if the
    /// object becomes active again.
    /// </summary>
    private readonly int ownersActivation;
    private IEnumerator? steps;
    private Stack<IEnumerator>? outerSteps;
    private IWaitable? awaited;
    private double? dueAt;
    private int lastFrame;

    internal EngineRoutine(Component owner, IEnumerator? steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownersActivation = owner.SceneObject.Deactivations;
    }

    public bool IsDone => steps is null || owner.IsDestroyed || owner.SceneObject.Deactivations != ownersActivation;

    internal RoutinePhase Phase { get; private set; }

    public void Stop() => steps = null;

    internal bool IsDue(TimeState time)
    {
        if (Phase != RoutinePhase.Frame) return true;
        // A routine that was started or advanced earlier in this frame must not run again in the
        // frame's resume.
        if (lastFrame == time.FrameCount) return false;
        return dueAt is { } moment ? time.Delta > 0 && time.Now >= moment : awaited?.IsDone ?? true;
    }

    internal void Advance(TimeState time)
    {
        (Phase, awaited, dueAt, lastFrame) = (RoutinePhase.Frame, null, null, time.FrameCount);
        try
        {
            switch (NextYield())
            {
                // A wait for a phase has a null duration, which leaves dueAt null.
                case Wait wait:
                    (Phase, dueAt) = (wait.Phase, time.Now + wait.Duration);
                    break;
                case IWaitable waitable:
                    awaited = waitable;
                    break;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private object? NextYield()
    {
        while (!IsDone)
        {
            bool yielded = steps!.MoveNext();
            // The step may have stopped this routine or destroyed its owner; what it yielded is
            // then dropped.
            if (IsDone) break;

            if (!yielded)
            {
                steps = outerSteps is { Count: > 0 } ? outerSteps.Pop() : null;
            }
            else if (steps.Current is IEnumerator nested)
            {
                (outerSteps ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                return steps.Current;
            }
        }

        return null;
    }
}
