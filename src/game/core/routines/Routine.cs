/*
 * Runs a sequence of steps as a coroutine that can be stopped, paused and awaited. The static
 * methods wrap a sequence in a Routine and call Start, which hands the enumerator made by Drive to
 * the owner or to RoutineHolder. Drive advances the sequence and acts on each value it yields.
 * Stop and Pause only set flags that Drive reads between steps, so a routine never ends inside
 * Stop itself. Once Drive leaves its loop, End sets Ended and raises the stopped or finished
 * event, followed by the ended event.
 */
using System.Collections;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Timing;

namespace Zyrona.Game.Core.Routines;

/// <summary>When a repeating routine takes its next step.</summary>
public enum UpdateType
{
    Normal,
    Fixed,
    EndOfFrame,
}

/// <summary>
/// A sequence of steps that can be stopped, paused and observed. A step yields null (the next frame), a <see cref="Wait"/>, an
/// <see cref="IWaitable"/>, an <see cref="IRoutineYield"/>, a <see cref="LinkToStopRoutine"/> or a nested sequence.
/// A routine with an owner dies silently with the owner's object: no event is raised and <see cref="Running"/> stays true.
/// </summary>
public sealed class Routine(IEnumerator? enumerator = null, Component? owner = null) : IRoutineYield, IWaitable
{
    /// <summary>
    /// Children that are stopped along with this routine but are not waited for. Null until the
    /// first link.
    /// </summary>
    private List<Routine>? linkedRoutines;
    private Action? onStoppedEvent;
    private Action? onFinishedEvent;
    private Action? onEndedEvent;

    /// <summary>Like the other end events, this calls a listener at once if it comes too late.</summary>
    public event Action OnStoppedEvent
    {
        // Stopped is already true between Stop and End. Without the test of Ended, a listener
        // added in that gap would be called at once and again by End.
        add => Listen(ref onStoppedEvent, value, Ended && Stopped);
        remove => onStoppedEvent -= value;
    }

    public event Action OnFinishedEvent
    {
        add => Listen(ref onFinishedEvent, value, Finished);
        remove => onFinishedEvent -= value;
    }

    public event Action OnEndedEvent
    {
        add => Listen(ref onEndedEvent, value, Ended);
        remove => onEndedEvent -= value;
    }

    public event Action Cancelled
    {
        // Shares the list of OnStoppedEvent, so a listener added under one name can be removed
        // under the other.
        add => OnStoppedEvent += value;
        remove => OnStoppedEvent -= value;
    }

    public event Action FinishedEvent
    {
        add => OnFinishedEvent += value;
        remove => OnFinishedEvent -= value;
    }

    /// <summary>
    /// Tells a parent that a linked child has ended, so that it can let go of it.
    /// </summary>
    private event Action<Routine>? OnRoutineEndedEvent;

    /// <summary>
    /// Also true before Start, and after Stop until Drive has left its loop.
    /// </summary>
    public bool Running => !Ended;

    public bool Ended { get; private set; }

    /// <summary>It ran to its end.</summary>
    public bool Finished => Ended && !Stopped;

    /// <summary>
    /// Records that a stop was asked for, which comes before the end itself.
    /// </summary>
    public bool Stopped { get; private set; }

    public bool Paused { get; private set; }

    public Component? CoroutineHolder
    {
        // Only Start reads the owner, so a change after that does not move the routine.
        set => owner = value;
    }

    /// <summary>The sequence that the engine advances.</summary>
    internal IEnumerator ExtendedEnumerator => field ??= Drive();

    bool IWaitable.IsDone => Ended;

    public static Routine Start(IEnumerator enumerator) => Start(null, enumerator);

    /// <summary>
    /// The first step runs before this returns, so a short sequence may already have ended and
    /// called its callbacks by then.
    /// </summary>
    public static Routine Start(Component? owner, IEnumerator enumerator)
    {
        var routine = new Routine(enumerator, owner);
        routine.Start();
        return routine;
    }

    public static void StopAndClear(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    public static Routine StopAndStart(ref Routine? routine, IEnumerator enumerator, Component? owner = null)
    {
        routine?.Stop();
        // The variable is assigned after Start returns, so during the first step of the new
        // routine it still holds the old one.
        return routine = Start(owner, enumerator);
    }

    /// <summary>
    /// Without an owner the routine goes to RoutineHolder and is not tied to the caller's object.
    /// </summary>
    public static Routine WaitForSeconds(float seconds, Action? callback = null) =>
        WaitForSeconds(null, seconds, false, callback);

    public static Routine WaitForSeconds(float seconds, bool useRealTime, Action? callback) =>
        WaitForSeconds(null, seconds, useRealTime, callback);

    public static Routine WaitForSeconds(Component? owner, float seconds, Action? callback) =>
        WaitForSeconds(owner, seconds, false, callback);

    public static Routine WaitForSeconds(Component? owner, float seconds, bool useRealTime, Action? callback) =>
        Start(owner, Sequences.AfterSeconds(seconds, useRealTime, callback));

    public static Routine WaitForNumberOfFrames(int nFrames, Action callback) => WaitForNumberOfFrames(null, nFrames, callback);

    public static Routine WaitForNumberOfFrames(Component? owner, int nFrames, Action callback) =>
        Start(owner, Sequences.AfterFrames(nFrames, callback));

    /// <summary>
    /// The shorter overloads fill in no owner, no real time and UpdateType.Normal, and they all end
    /// in the full one below.
    /// </summary>
    public static Routine UpdateSeconds(float seconds, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(null, seconds, false, UpdateType.Normal, updateCallback, finishCallback);

    public static Routine UpdateSeconds(
        float seconds, bool useRealTime, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(null, seconds, useRealTime, UpdateType.Normal, updateCallback, finishCallback);

    public static Routine UpdateSeconds(
        float seconds, UpdateType updateType, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(null, seconds, false, updateType, updateCallback, finishCallback);

    public static Routine UpdateSeconds(
        float seconds, bool useRealTime, UpdateType updateType, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(null, seconds, useRealTime, updateType, updateCallback, finishCallback);

    public static Routine UpdateSeconds(
        Component? owner, float seconds, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(owner, seconds, false, UpdateType.Normal, updateCallback, finishCallback);

    public static Routine UpdateSeconds(
        Component? owner, float seconds, bool useRealTime, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(owner, seconds, useRealTime, UpdateType.Normal, updateCallback, finishCallback);

    public static Routine UpdateSeconds(
        Component? owner, float seconds, UpdateType updateType, Action<Timer>? updateCallback, Action? finishCallback = null) =>
        UpdateSeconds(owner, seconds, false, updateType, updateCallback, finishCallback);

    /// <summary>Calls back at every step while a timer runs, and once more when it has finished.</summary>
    public static Routine UpdateSeconds(
        Component? owner, float seconds, bool useRealTime, UpdateType updateType, Action<Timer>? updateCallback,
        Action? finishCallback = null) =>
        Start(owner, Sequences.ForSeconds(seconds, useRealTime, updateType, updateCallback, finishCallback));

    public static Routine UpdateFrames(int nFrames, Action<int>? updateCallback, Action? finishCallback = null) =>
        UpdateFrames(null, nFrames, UpdateType.Normal, updateCallback, finishCallback);

    public static Routine UpdateFrames(
        int nFrames, UpdateType updateType, Action<int>? updateCallback, Action? finishCallback = null) =>
        UpdateFrames(null, nFrames, updateType, updateCallback, finishCallback);

    public static Routine UpdateFrames(
        Component? owner, int nFrames, Action<int>? updateCallback, Action? finishCallback = null) =>
        UpdateFrames(owner, nFrames, UpdateType.Normal, updateCallback, finishCallback);

    /// <summary>Calls back once a step with the numbers 0 to <paramref name="nFrames"/> - 1, and then finishes at once.</summary>
    public static Routine UpdateFrames(
        Component? owner, int nFrames, UpdateType updateType, Action<int>? updateCallback, Action? finishCallback = null) =>
        Start(owner, Sequences.ForFrames(nFrames, updateType, updateCallback, finishCallback));

    /// <summary>
    /// The sequence has no end of its own, so keep the returned routine to stop it, or use an
    /// overload with an owner.
    /// </summary>
    public static Routine Update(Action? updateCallback) => Update(null, UpdateType.Normal, updateCallback);

    public static Routine Update(UpdateType updateType, Action? updateCallback) => Update(null, updateType, updateCallback);

    public static Routine Update(Component? owner, Action? updateCallback) => Update(owner, UpdateType.Normal, updateCallback);

    /// <summary>Calls back now and at every step, until it is stopped.</summary>
    public static Routine Update(Component? owner, UpdateType updateType, Action? updateCallback) =>
        Start(owner, Sequences.Forever(updateType, updateCallback));

    /// <summary>Waits for a request, reporting its progress from 0 to 1, and then calls one of the last two callbacks.</summary>
    public static Routine WebRequestRoutine(
        Component? owner, HttpRequest request, Action<HttpRequest, float>? updateCallback = null,
        Action<HttpRequest>? successCallback = null, Action<HttpRequest>? errorCallback = null) =>
        Start(owner, Sequences.UntilAnswered(request, updateCallback, successCallback, errorCallback));

    /// <summary>The first step runs inside this call.</summary>
    public void Start()
    {
        if (enumerator is null) return;

        // An owner that is null or already destroyed cannot run the sequence, so RoutineHolder
        // takes it.
        if (owner.IsAlive()) owner.Run(ExtendedEnumerator);
        else RoutineHolder.StartRoutine(this);
    }

    /// <summary>No further step runs, but the routine only ends when its current wait is over.</summary>
    public void Stop()
    {
        if (Stopped) return;
        // Set before the children are told, so that routines linked in a ring do not call each
        // other forever.
        Stopped = true;
        if (linkedRoutines is null) return;

        // Stopping a child raises no event at once, so Unlink cannot change the list during this
        // loop.
        foreach (Routine child in linkedRoutines)
        {
            child.Stop();
            child.OnRoutineEndedEvent -= Unlink;
        }
    }

    /// <summary>
    /// Holds back the next step only. An engine wait that has begun runs on, and so does an awaited
    /// routine, which has a flag of its own.
    /// </summary>
    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    private static void Listen(ref Action? listeners, Action listener, bool alreadyHappened)
    {
        listeners += listener;
        if (alreadyHappened) listener();
    }

    /// <summary>
    /// Keeps nested sequences on a stack, so the engine sees a single enumerator. When a sequence
    /// yields a nested one, the outer is pushed and the nested steps run; when those are used up,
    /// the outer is popped and takes its next step in the same frame.
    /// </summary>
    private IEnumerator Drive()
    {
        IEnumerator? current = enumerator;
        Stack<IEnumerator>? outer = null;
        while (!Stopped && current is not null)
        {
            if (Paused)
            {
                // Looks again every frame, which also lets Stop end a paused routine.
                yield return null;
                continue;
            }

            if (!current.MoveNext())
            {
                current = outer is { Count: > 0 } ? outer.Pop() : null;
                continue;
            }

            switch (current.Current)
            {
                // Comes first because a Routine is also an IWaitable: in the last case it would be
                // waited for, but a stop would not pass between parent and child. An awaited
                // routine that has already ended costs no frame.
                case IRoutineYield awaited:
                    while (awaited.Running && !awaited.Stopped && !Stopped) yield return null;

                    // Asked after the poll too: a stopped child may have ended before its parent next looked.
                    if (awaited.Stopped) Stopped = true;
                    // If this routine was stopped during the wait, the awaited one must not carry
                    // on alone.
                    if (Stopped) awaited.Stop();
                    break;
                case LinkToStopRoutine link:
                    // Nothing is yielded to the engine here, so the next step follows in the same
                    // frame.
                    Link(link.Routine);
                    break;
                case IEnumerator nested:
                    (outer ??= new(4)).Push(current);
                    // The loop goes straight on to the first step of the nested sequence, without
                    // a frame in between.
                    current = nested;
                    break;
                // Also matches null, which the type patterns above do not, and so passes on the
                // wait for the next frame.
                case var engineWait:
                    yield return engineWait;
                    break;
            }
        }

        // A plain statement and not a finally block, so it is not reached when the engine drops
        // the sequence along with its owner.
        End();
    }

    private void Link(Routine child)
    {
        // An ended child raises its event no more, so it would never be unlinked.
        if (child.Ended) return;
        (linkedRoutines ??= []).Add(child);
        child.OnRoutineEndedEvent += Unlink;
    }

    private void Unlink(Routine child)
    {
        child.OnRoutineEndedEvent -= Unlink;
        // Keeps a long-running parent from holding on to children that have ended.
        linkedRoutines?.Remove(child);
    }

    private void End()
    {
        // Set before the events, so listeners find Running false, and one that subscribes late is
        // called at once.
        Ended = true;
        (Stopped ? onStoppedEvent : onFinishedEvent)?.Invoke();
        onEndedEvent?.Invoke();
        OnRoutineEndedEvent?.Invoke(this);
    }

    /// <summary>Waits that can be yielded without allocating.</summary>
    public static class Yields
    {
        public static Wait WaitForFixedUpdate => Wait.FixedStep;

        public static Wait WaitForEndOfFrame => Wait.EndOfFrame;
    }
}
