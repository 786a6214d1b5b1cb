namespace Zyrona.Engine.UI;

/// <summary>
/// A widget's listeners. One may be added twice, and is then called twice; changes made during a call count from the next.
/// </summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    /// <summary>Removes every occurrence.</summary>
    public void Remove(Action listener) => listeners = (Action?)Delegate.RemoveAll(listeners, listener);

    public void Clear() => listeners = null;

    public void Raise() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners = (Action<T>?)Delegate.RemoveAll(listeners, listener);

    public void Clear() => listeners = null;

    public void Raise(T value) => listeners?.Invoke(value);
}
