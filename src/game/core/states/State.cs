namespace Zyrona.Game.Core.States;

/// <summary>A state of a machine, which makes one object of each state class.</summary>
public abstract class State
{
    public delegate void VoidDelegate();

    public event VoidDelegate? OnEnterEvent;

    public event VoidDelegate? OnExitEvent;

    /// <summary>Moves to the new state only after that state's enter event.</summary>
    public bool IsCurrentState { get; internal set; }

    public void Enter()
    {
        DispatchOnEnterEvent();
        EnterState();
    }

    public void Exit()
    {
        DispatchOnExitEvent();
        ExitState();
    }

    public override string ToString() => GetType().Name;

    protected virtual void EnterState()
    {
    }

    protected virtual void ExitState()
    {
    }

    protected void DispatchOnEnterEvent() => OnEnterEvent?.Invoke();

    protected void DispatchOnExitEvent() => OnExitEvent?.Invoke();
}
