namespace Zyrona.Game.Core.States;

/// <summary>Follows the application from start-up through the menu, a run and its end, and back to the menu.</summary>
public sealed class GameStateMachine : StateMachine<GameState, GameTransition>
{
    public GameStateMachine()
    {
        CreateTransition<StartUpGameState, InitializeGameTransition, MenuGameState>();
        CreateTransition<MenuGameState, StartGameTransition, PlayGameState>();
        CreateTransition<PlayGameState, DieGameTransition, EndGameState>();
        CreateTransition<EndGameState, ContinueGameTransition, PlayGameState>();
        CreateTransition<EndGameState, EndGameTransition, GameOverGameState>();
        CreateTransition<GameOverGameState, ResetGameTransition, MenuGameState>();
        SetInitialState<StartUpGameState>();
    }
}
