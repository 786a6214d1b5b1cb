using System.Reflection;

namespace Zyrona.Game.Core.Events;

/// <summary>An event object whose listeners may unsubscribe while it is dispatched. It keeps figures for diagnostics.</summary>
public abstract class SafeEventBase
{
    protected SafeEventBase(object? context)
    {
        AppLocal<Census>.Value.EventsCreated++;
        SetEventContext(context);
    }

    public static int TotalEventsCreated => AppLocal<Census>.Value.EventsCreated;

    /// <summary>Always empty: holding on to contexts would keep them alive.</summary>
    public static IReadOnlyDictionary<object, List<SafeEventBase>> GetEventContextToEvents => AppLocal<Census>.Value.ByContext;

    /// <summary>The dispatches that ran to their end.</summary>
    public int DispatchCount { get; private set; }

    public DateTime LastDispatch { get; private set; }

    /// <summary>Its own listeners, then those of its child events.</summary>
    public virtual IReadOnlyList<CallbackData> Listeners =>
    [
        .. OwnListeners.Select(listener => new CallbackData(listener.Target, listener.Method)),
        .. Children.SelectMany(child => child.Listeners),
    ];

    public virtual bool HasListeners => OwnListeners.Any() || Children.Any(child => child.HasListeners);

    public bool HasDestroyedOrDespawnedListeners => Listeners.Any(listener => listener.IsTargetDestroyedOrDespawned);

    protected abstract IEnumerable<Delegate> OwnListeners { get; }

    protected abstract IEnumerable<SafeEventBase> Children { get; }

    /// <summary>Forgets every listener, also those of its child events.</summary>
    public virtual void Clear()
    {
        foreach (SafeEventBase child in Children) child.Clear();
    }

    /// <inheritdoc cref="GetEventContextToEvents"/>
    public void SetEventContext(object? context)
    {
    }

    protected static IEnumerable<SafeEventBase> Existing(params SafeEventBase?[] events) => events.OfType<SafeEventBase>();

    protected void CountDispatch()
    {
        DispatchCount++;
        LastDispatch = Clock.UtcNow;
    }

    public readonly record struct CallbackData(object? Target, MethodInfo MethodInfo)
    {
        public bool IsTargetDestroyedOrDespawned => Target is SceneItem { IsDestroyed: true };
    }

    private sealed class Census
    {
        public int EventsCreated { get; set; }
        public Dictionary<object, List<SafeEventBase>> ByContext { get; } = [];
    }
}
