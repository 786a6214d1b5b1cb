/*
 * Empty classes used as edge labels: the machine creates one object of each by reflection, so a
 * new one needs a parameterless constructor.
 */
namespace Zyrona.Game.Core.States;

/// <summary>A transition of the <see cref="GameStateMachine"/>.</summary>
public abstract class GameTransition : Transition;

public sealed class InitializeGameTransition : GameTransition;

public sealed class StartGameTransition : GameTransition;

public sealed class DieGameTransition : GameTransition;

public sealed class ContinueGameTransition : GameTransition;

public sealed class EndGameTransition : GameTransition;

public sealed class ResetGameTransition : GameTransition;
