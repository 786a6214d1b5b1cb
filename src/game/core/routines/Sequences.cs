/*
 * Builds iterators that wait, report progress and then call back. None of a body runs until its
 * enumerator is first advanced, so timers and waits count from that step and not from the call
 * that made the iterator. The paced loops share WaitOf, which turns an update type into the object
 * to yield.
 */
using System.Collections;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Timing;

namespace Zyrona.Game.Core.Routines;

/// <summary>The steps behind the ready-made routines of <see cref="Routine"/>.</summary>
internal static class Sequences
{
    public static IEnumerator AfterSeconds(float seconds, bool useRealTime, Action? callback)
    {
        yield return useRealTime ? new WaitForRealSeconds(seconds) : Wait.Seconds(seconds);
        callback?.Invoke();
    }

    public static IEnumerator AfterFrames(int frames, Action callback)
    {
        // With zero or fewer frames nothing is yielded, and the callback runs in the first step.
        for (int frame = 0; frame < frames; frame++) yield return null;
        callback();
    }

    public static IEnumerator ForSeconds(float seconds, bool useRealTime, UpdateType type, Action<Timer>? update, Action? finish)
    {
        Timer timer = Timer.StartTimer(seconds, useRealTime);
        while (!timer.IsFinished)
        {
            update?.Invoke(timer);
            yield return WaitOf(type);
        }

        // The loop ends without reporting the finished timer, so this extra update delivers it
        // before finish runs.
        update?.Invoke(timer);
        finish?.Invoke();
    }

    public static IEnumerator ForFrames(int frames, UpdateType type, Action<int>? update, Action? finish)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Waits fall only between updates: three frames give updates 0, 1 and 2 with two
            // waits, and finish follows the last update without another.
            if (frame > 0) yield return WaitOf(type);
            update?.Invoke(frame);
        }

        finish?.Invoke();
    }

    public static IEnumerator Forever(UpdateType type, Action? update)
    {
        while (true)
        {
            update?.Invoke();
            yield return WaitOf(type);
        }
    }

    public static IEnumerator UntilAnswered(
        HttpRequest request, Action<HttpRequest, float>? update, Action<HttpRequest>? success, Action<HttpRequest>? failure)
    {
        while (true)
        {
            // Read before the update, so a request that completes during the callback still gets
            // one more pass with its final progress.
            bool done = request.IsDone;
            update?.Invoke(request, request.Progress);
            if (done) break;
            yield return null;
        }

        if (request.Error.Length == 0)
        {
            success?.Invoke(request);
            yield break;
        }

        failure?.Invoke(request);
        Log.Info(request.Error);
    }

    private static Wait? WaitOf(UpdateType type) => type switch
    {
        UpdateType.Fixed => Wait.FixedStep,
        UpdateType.EndOfFrame => Wait.EndOfFrame,
        _ => null,
    };
}
