/*
 * Sends one argument to its listeners, to the child filtered by that value and to the child
 * without arguments. WithConstant goes the other way and widens the event: its child takes a
 * second, constant argument. Such a child is fed by an ordinary listener of this event, while the
 * other two kinds are called by Dispatch directly.
 */
namespace Zyrona.Game.Core.Events;

/// <summary>An event with one argument.</summary>
public sealed class SafeEvent<T>(object? context = null) : SafeEventBase(context)
{
    private readonly ListenerList<Action<T>> listeners = new();
    private readonly ChildEvents<T, SafeEvent> filteredEvents = new();
    /// <summary>
    /// The type belongs to the key because the same value can be asked for as two types: "a" as
    /// string and "a" as object need different children, and the cast in WithConstant would fail on
    /// a shared one.
    /// </summary>
    private readonly ChildEvents<(Type, object?), SafeEventBase> addedConstantParameters = new();
    private SafeEvent? simplifiedSafeEvent;

    protected override IEnumerable<Delegate> OwnListeners => listeners;

    protected override IEnumerable<SafeEventBase> Children =>
        addedConstantParameters.All.Concat(filteredEvents.All).Concat(Existing(simplifiedSafeEvent));

    public static SafeEvent<T> operator +(SafeEvent<T> safeEvent, Action<T> callback)
    {
        safeEvent.Subscribe(callback);
        return safeEvent;
    }

    public static SafeEvent<T> operator -(SafeEvent<T> safeEvent, Action<T> callback)
    {
        safeEvent.Unsubscribe(callback);
        return safeEvent;
    }

    public void Subscribe(Action<T> callback) => listeners.AddLast(callback);

    public void Unsubscribe(Action<T> callback) => listeners.Remove(callback);

    /// <summary>
    /// Children from WithConstant have no line here; calling them again would raise them twice.
    /// </summary>
    public void Dispatch(T t)
    {
        listeners.CallEach(t, static (listener, argument) => listener(argument));
        filteredEvents.Find(t)?.Dispatch();
        simplifiedSafeEvent?.Dispatch();
        CountDispatch();
    }

    /// <summary>The child event that leaves the argument out.</summary>
    public SafeEvent Simplified() => simplifiedSafeEvent ??= new();

    /// <summary>The child event that only happens for this argument.</summary>
    public SafeEvent Filtered(T firstParam) => filteredEvents.FindOrMake(firstParam, () => new());

    /// <summary>The child event that adds the value as a second argument.</summary>
    public SafeEvent<T, V> WithConstant<V>(V value) =>
        (SafeEvent<T, V>)addedConstantParameters.FindOrMake((typeof(V), value), () =>
        {
            var child = new SafeEvent<T, V>();
            Subscribe(t => child.Dispatch(t, value));
            return child;
        });

    public override void Clear()
    {
        listeners.Clear();
        base.Clear();
    }
}
