namespace Zyrona.Game.Core.Events;

/// <summary>An event without arguments, which also takes one-shot listeners.</summary>
public class SafeEvent(object? context = null) : SafeEventBase(context)
{
    private readonly ListenerList<Action> listeners = new();
    private readonly List<Action> onceListenersA = [];
    private readonly List<Action> onceListenersB = [];
    private readonly ChildEvents<(Type, object?), SafeEventBase> addedConstantParameters = new();
    private bool activeOnceListenersB;

    protected override IEnumerable<Delegate> OwnListeners => listeners.Concat(onceListenersA).Concat(onceListenersB);

    protected override IEnumerable<SafeEventBase> Children => addedConstantParameters.All;

    private List<Action> ActiveOnceListeners => activeOnceListenersB ? onceListenersB : onceListenersA;

    public static SafeEvent operator +(SafeEvent safeEvent, Action callback)
    {
        safeEvent.Subscribe(callback);
        return safeEvent;
    }

    public static SafeEvent operator -(SafeEvent safeEvent, Action callback)
    {
        safeEvent.Unsubscribe(callback);
        return safeEvent;
    }

    public virtual void Subscribe(Action callback) => listeners.AddLast(callback);

    /// <summary>The callback runs at the next dispatch only, after the ordinary listeners.</summary>
    public void SubscribeOnce(Action callback) => ActiveOnceListeners.Add(callback);

    public void Unsubscribe(Action callback)
    {
        listeners.Remove(callback);
        onceListenersA.Remove(callback);
        onceListenersB.Remove(callback);
    }

    public virtual void Dispatch()
    {
        listeners.CallEach(this, static (listener, _) => listener());

        // One-shot listeners that subscribe from here on go to the other list, and wait for the next dispatch.
        List<Action> due = ActiveOnceListeners;
        activeOnceListenersB = !activeOnceListenersB;
        for (int i = 0; i < due.Count; i++) due[i]();
        due.Clear();
        CountDispatch();
    }

    /// <summary>The child event that passes the value on at every dispatch.</summary>
    public SafeEvent<V> WithConstant<V>(V value) => (SafeEvent<V>)addedConstantParameters.FindOrMake((typeof(V), value), () =>
    {
        var child = new SafeEvent<V>();
        Subscribe(() => child.Dispatch(value));
        return child;
    });

    public override void Clear()
    {
        listeners.Clear();
        onceListenersA.Clear();
        onceListenersB.Clear();
        base.Clear();
    }

    internal bool ContainsCallback(Action callback) => listeners.Contains(callback) || ActiveOnceListeners.Contains(callback);
}
