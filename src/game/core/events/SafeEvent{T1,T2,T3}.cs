/*
 * Hands one three-argument dispatch to its own listeners and then to narrower child events. A
 * child comes either from Filtered, which fixes the first argument, or from a
 * SimplifiedRemoveParam method, which leaves one argument out. Dispatch skips a child that nobody
 * has asked for. Children lists the same events for the base class.
 */
namespace Zyrona.Game.Core.Events;

/// <summary>An event with three arguments.</summary>
public sealed class SafeEvent<T1, T2, T3>(object? context = null) : SafeEventBase(context)
{
    private readonly ListenerList<Action<T1, T2, T3>> listeners = new();
    private readonly ChildEvents<T1, SafeEvent<T2, T3>> filteredEvents = new();
    private SafeEvent<T1, T2>? simplifiedSafeEventT1T2;
    private SafeEvent<T1, T3>? simplifiedSafeEventT1T3;
    private SafeEvent<T2, T3>? simplifiedSafeEventT2T3;

    protected override IEnumerable<Delegate> OwnListeners => listeners;

    protected override IEnumerable<SafeEventBase> Children =>
        filteredEvents.All.Concat(Existing(simplifiedSafeEventT1T2, simplifiedSafeEventT1T3, simplifiedSafeEventT2T3));

    public static SafeEvent<T1, T2, T3> operator +(SafeEvent<T1, T2, T3> safeEvent, Action<T1, T2, T3> callback)
    {
        safeEvent.Subscribe(callback);
        return safeEvent;
    }

    public static SafeEvent<T1, T2, T3> operator -(SafeEvent<T1, T2, T3> safeEvent, Action<T1, T2, T3> callback)
    {
        safeEvent.Unsubscribe(callback);
        return safeEvent;
    }

    public void Subscribe(Action<T1, T2, T3> callback) => listeners.AddLast(callback);

    public void Unsubscribe(Action<T1, T2, T3> callback) => listeners.Remove(callback);

    /// <summary>
    /// The order is fixed: Dispatch(5, "a", true) first calls the own listeners with all three
    /// values, then the child from Filtered(5) with ("a", true), then the simplified children with
    /// (5, "a"), (5, true) and ("a", true).
    /// </summary>
    public void Dispatch(T1 t1, T2 t2, T3 t3)
    {
        listeners.CallEach((t1, t2, t3), static (listener, arguments) => listener(arguments.t1, arguments.t2, arguments.t3));
        filteredEvents.Find(t1)?.Dispatch(t2, t3);
        simplifiedSafeEventT1T2?.Dispatch(t1, t2);
        simplifiedSafeEventT1T3?.Dispatch(t1, t3);
        simplifiedSafeEventT2T3?.Dispatch(t2, t3);
        CountDispatch();
    }

    /// <summary>
    /// Made at the first request and kept, so that all who ask share the one instance that Dispatch
    /// calls.
    /// </summary>
    public SafeEvent<T2, T3> SimplifiedRemoveParam1() => simplifiedSafeEventT2T3 ??= new();

    public SafeEvent<T1, T3> SimplifiedRemoveParam2() => simplifiedSafeEventT1T3 ??= new();

    public SafeEvent<T1, T2> SimplifiedRemoveParam3() => simplifiedSafeEventT1T2 ??= new();

    /// <summary>The child event that only happens for this first argument.</summary>
    public SafeEvent<T2, T3> Filtered(T1 firstParam) => filteredEvents.FindOrMake(firstParam, () => new());

    public override void Clear()
    {
        listeners.Clear();
        base.Clear();
    }
}
