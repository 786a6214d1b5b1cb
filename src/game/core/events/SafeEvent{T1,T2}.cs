/*
 * Spreads a two-argument dispatch over its own listeners, the child filtered by the first argument
 * and the children that carry one argument. The children are one-argument events with listeners
 * and children of their own, so a single Dispatch can run down a whole tree. Each level counts its
 * own dispatch after its listeners and children have been called.
 */
namespace Zyrona.Game.Core.Events;

/// <summary>An event with two arguments.</summary>
public sealed class SafeEvent<T1, T2>(object? context = null) : SafeEventBase(context)
{
    private readonly ListenerList<Action<T1, T2>> listeners = new();
    private readonly ChildEvents<T1, SafeEvent<T2>> filteredEvents = new();
    private SafeEvent<T1>? simplifiedSafeEventT1;
    private SafeEvent<T2>? simplifiedSafeEventT2;

    protected override IEnumerable<Delegate> OwnListeners => listeners;

    protected override IEnumerable<SafeEventBase> Children =>
        filteredEvents.All.Concat(Existing(simplifiedSafeEventT1, simplifiedSafeEventT2));

    /// <summary>
    /// Changes the left operand and returns it, so += keeps the same event, with its listeners and
    /// children.
    /// </summary>
    public static SafeEvent<T1, T2> operator +(SafeEvent<T1, T2> safeEvent, Action<T1, T2> callback)
    {
        safeEvent.Subscribe(callback);
        return safeEvent;
    }

    public static SafeEvent<T1, T2> operator -(SafeEvent<T1, T2> safeEvent, Action<T1, T2> callback)
    {
        safeEvent.Unsubscribe(callback);
        return safeEvent;
    }

    public void Subscribe(Action<T1, T2> callback) => listeners.AddLast(callback);

    public void Unsubscribe(Action<T1, T2> callback) => listeners.Remove(callback);

    public void Dispatch(T1 t1, T2 t2)
    {
        // The arguments travel as a tuple, so the lambda can be static and needs no closure for
        // each dispatch.
        listeners.CallEach((t1, t2), static (listener, arguments) => listener(arguments.t1, arguments.t2));
        filteredEvents.Find(t1)?.Dispatch(t2);
        simplifiedSafeEventT1?.Dispatch(t1);
        simplifiedSafeEventT2?.Dispatch(t2);
        CountDispatch();
    }

    public SafeEvent<T2> SimplifiedRemoveParam1() => simplifiedSafeEventT2 ??= new();

    public SafeEvent<T1> SimplifiedRemoveParam2() => simplifiedSafeEventT1 ??= new();

    /// <summary>The child event that only happens for this first argument.</summary>
    public SafeEvent<T2> Filtered(T1 firstParam) => filteredEvents.FindOrMake(firstParam, () => new());

    public override void Clear()
    {
        listeners.Clear();
        base.Clear();
    }
}
