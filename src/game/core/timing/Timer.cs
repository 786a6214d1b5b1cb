/*
 * Counts down in a coroutine on a shared holder object that is created when none is alive. The
 * start methods all lead to the one that adds the component and runs CountDown. The control
 * methods only set flags or times, which the coroutine picks up at its next step. It ends by
 * finishing, with the callback, or by being cancelled or stopped, without it, and removes the
 * component either way.
 */
using System.Collections;

namespace Zyrona.Game.Core.Timing;

/// <summary>A countdown of one or more iterations. It can still be read after its component has been removed.</summary>
public sealed class Timer : Component
{
    /// <summary>The time elapsed in this iteration.</summary>
    public float CurrentTime { get; private set; }

    public float RemainingTime { get; private set; }

    public float Duration { get; private set; }

    /// <summary>A timer of no length is complete from the start.</summary>
    public float NormalizedTime => Duration == 0 ? 1 : CurrentTime / Duration;

    public int Iteration { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsCanceled { get; private set; }

    public bool IsStopped { get; private set; }

    /// <summary>
    /// Stays false when the timer is cancelled or stopped.
    /// </summary>
    public bool IsFinished { get; private set; }

    public static Timer StartTimer(float duration, Action? callback = null) => StartTimer(duration, 1, false, callback);

    public static Timer StartTimer(float duration, bool useRealTime, Action? callback = null) =>
        StartTimer(duration, 1, useRealTime, callback);

    /// <summary>
    /// An int as second argument counts iterations, while a float is a total duration: 3 means
    /// three loops, 3f means three seconds.
    /// </summary>
    public static Timer StartLoopedTimer(float loopDuration, int nIterations, Action? callback) =>
        StartTimer(loopDuration, nIterations, false, callback);

    public static Timer StartLoopedTimer(float loopDuration, int nIterations, bool useRealTime, Action? callback) =>
        StartTimer(loopDuration, nIterations, useRealTime, callback);

    public static Timer StartLoopedTimer(float loopDuration, float totalDuration, Action? callback) =>
        StartLoopedTimer(loopDuration, totalDuration, false, callback);

    /// <summary>
    /// Only whole loops run: a loop of 3 seconds in a total of 10 gives three iterations, or 9
    /// seconds.
    /// </summary>
    public static Timer StartLoopedTimer(float loopDuration, float totalDuration, bool useRealTime, Action? callback) =>
        StartTimer(loopDuration, Scalar.RoundToInt(totalDuration / loopDuration), useRealTime, callback);

    /// <param name="callback">Runs once, after the last iteration.</param>
    public static Timer StartTimer(float duration, int nIterations, bool useRealTime, Action? callback)
    {
        Slot slot = AppLocal<Slot>.Value;
        if (!slot.TimerObject.IsAlive()) slot.TimerObject = SceneObject.Create("TimerHolder");

        Timer timer = slot.TimerObject.Add(new Timer { Duration = duration, RemainingTime = duration });
        timer.Run(timer.CountDown(nIterations, useRealTime, callback));
        return timer;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Cancel() => IsCanceled = true;

    public void Stop() => IsStopped = true;

    /// <summary>
    /// The cancel, stop and pause flags are kept, and CurrentTime follows at the next unfinished
    /// step.
    /// </summary>
    public void Reset() => (Iteration, RemainingTime) = (0, Duration);

    public void SetRemainingTimeAt(float time) => RemainingTime = time;

    /// <summary>The countdown lasts longer; <see cref="Duration"/> stays as it is.</summary>
    public void IncreaseDurationBy(float time) => RemainingTime += time;

    private IEnumerator CountDown(int nIterations, bool useRealTime, Action? callback)
    {
        while (Iteration < nIterations)
        {
            // Asked before the finish, so that a stop in the frame after the time ran out still holds.
            if (IsCanceled || IsStopped)
            {
                Destroy();
                yield break;
            }

            if (RemainingTime <= 0)
            {
                // The last iteration leaves RemainingTime as it is instead of refilling it, so the
                // finished timer does not read as newly started.
                if (++Iteration >= nIterations) break;
                // Time beyond the end of an iteration is not carried into the next.
                RemainingTime = Duration;
            }

            // Clamped at 0 so that a long frame does not push CurrentTime past Duration. While
            // paused the loop still turns, so a cancel or stop is noticed.
            if (!IsPaused) RemainingTime = MathF.Max(0, RemainingTime - (useRealTime ? Time.RealDelta : Time.Delta));
            CurrentTime = Duration - RemainingTime;
            yield return null;
        }

        // The callback still sees IsFinished as false. The component stays for one more frame
        // after it is set.
        callback?.Invoke();
        IsFinished = true;
        yield return null;
        Destroy();
    }

    private sealed class Slot
    {
        public SceneObject? TimerObject { get; set; }
    }
}
