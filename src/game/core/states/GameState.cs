namespace Zyrona.Game.Core.States;

/// <summary>A state of the <see cref="GameStateMachine"/>.</summary>
public abstract class GameState : State;

/// <summary>The services are registered, and nothing runs yet.</summary>
public sealed class StartUpGameState : GameState;

public sealed class MenuGameState : GameState;

/// <summary>A run is being played.</summary>
public sealed class PlayGameState : GameState;

/// <summary>The last ship is lost, and the player may still continue.</summary>
public sealed class EndGameState : GameState;

/// <summary>The run is over for good, and its result is shown.</summary>
public sealed class GameOverGameState : GameState;
