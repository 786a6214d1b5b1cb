namespace Zyrona.Game.Core.States;

/// <summary>A kind of move between states. The machine makes one object of each transition class.</summary>
public abstract class Transition
{
    public delegate void VoidDelegate();

    /// <summary>The old state has exited, but is still the machine's current one.</summary>
    public event VoidDelegate? OnStartTransitionEvent;

    /// <summary>The new state is current, but has not been entered yet.</summary>
    public event VoidDelegate? OnEndTransitionEvent;

    public void FireInOldState() => DispatchOnFireInOldStateEvent();

    public void FireInNewState() => DispatchOnFireInNewStateEvent();

    protected void DispatchOnFireInOldStateEvent() => OnStartTransitionEvent?.Invoke();

    protected void DispatchOnFireInNewStateEvent() => OnEndTransitionEvent?.Invoke();
}
