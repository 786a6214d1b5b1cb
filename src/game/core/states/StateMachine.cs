/*
 * Keeps one object per state and transition class, and a table that maps a state and a transition
 * to the next state. Subclasses fill the table in their constructor, Start enters the initial
 * state, and DoTransition follows one edge or throws. Listeners run synchronously inside these
 * calls and may request further transitions themselves.
 */
using System.Globalization;

namespace Zyrona.Game.Core.States;

/// <summary>
/// A machine whose subclass declares the edges. Others ask for transitions by class, and listen to its objects.
/// </summary>
public abstract class StateMachine<TState, TTransition>
    where TState : State
    where TTransition : Transition
{
    public const string INVALID_TRANSITION = "Cannot do transition '{0}' from current state '{1}'";

    /// <summary>
    /// Field initialisers run before the subclass constructor, so the objects exist by the time it
    /// declares edges.
    /// </summary>
    private readonly Dictionary<Type, TState> stateObjects = OneOfEach<TState>();
    private readonly Dictionary<Type, TTransition> transitionObjects = OneOfEach<TTransition>();
    private readonly Dictionary<(TState From, TTransition By), TState> transitions = [];
    private TState? initialState;
    private TState? markedState;

    public delegate void TransitionDelegate(TTransition transition, TState oldState, TState newState);

    public event TransitionDelegate? OnTransitionEvent;

    /// <summary>Null while the machine is not running.</summary>
    public TState? CurrentState { get; private set; }

    public TState? PreviousState { get; private set; }

    public T GetState<T>() where T : TState => (T)stateObjects[typeof(T)];

    public T GetTransition<T>() where T : TTransition => (T)transitionObjects[typeof(T)];

    public void Start()
    {
        CurrentState =
            PreviousState = initialState ?? throw new InvalidOperationException($"{GetType().Name} has no initial state.");
        initialState.Enter();
        MarkCurrentState();
    }

    public void Stop()
    {
        CurrentState?.Exit();
        CurrentState = PreviousState = null;
        MarkCurrentState();
    }

    public virtual void DoTransition<T>() where T : TTransition
    {
        TTransition transition = GetTransition<T>();
        // A stopped machine and an undeclared edge fail alike, before any event has fired. When
        // stopped, the message shows an empty state name.
        if (CurrentState is not { } from || !transitions.TryGetValue((from, transition), out TState? to))
        {
            throw new InvalidOperationException(
                string.Format(CultureInfo.InvariantCulture, INVALID_TRANSITION, typeof(T).Name, CurrentState));
        }

        // The old state's exit and the transition's first event still see the old CurrentState;
        // the later events see the new one.
        from.Exit();
        PreviousState = from;
        transition.FireInOldState();
        CurrentState = to;
        OnTransitionEvent?.Invoke(transition, from, to);
        transition.FireInNewState();

        // A listener may already have moved the machine on, and entered the state after this one.
        if (CurrentState == to) to.Enter();
        MarkCurrentState();
    }

    /// <summary>
    /// Declaring the same state and transition twice throws, since Add refuses a duplicate key.
    /// </summary>
    protected void CreateTransition<TFrom, TTrans, TTo>() where TFrom : TState where TTrans : TTransition where TTo : TState =>
        transitions.Add((GetState<TFrom>(), GetTransition<TTrans>()), GetState<TTo>());

    protected void SetInitialState<T>() where T : TState => initialState = GetState<T>();

    /// <summary>
    /// Abstract subclasses are not filtered out, so adding one would make construction of the
    /// machine throw.
    /// </summary>
    private static Dictionary<Type, T> OneOfEach<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)))
        .ToDictionary(type => type, type => (T)Activator.CreateInstance(type)!);

    /// <summary>
    /// CurrentState has already changed by now, so the previously flagged state is remembered
    /// separately. Clearing before setting keeps the flag true when both are the same object.
    /// </summary>
    private void MarkCurrentState()
    {
        markedState?.IsCurrentState = false;
        markedState = CurrentState;
        markedState?.IsCurrentState = true;
    }
}
