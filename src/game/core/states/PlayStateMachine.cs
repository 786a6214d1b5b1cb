/*
 * Declares which phases of a run may follow one another, and refuses to move outside the game's
 * play state. The intro has a single way out, to IntroDonePlayState, from which stage, hyperspace
 * and boss can be reached. Those three then lead to one another but not to themselves, so asking
 * for the boss during a boss throws. No edge returns to the intro; only Start does.
 */
namespace Zyrona.Game.Core.States;

/// <summary>Follows the inside of one run. It only moves while the game is in its play state.</summary>
public sealed class PlayStateMachine : StateMachine<PlayState, PlayTransition>
{
    private ServiceReference<GameStateMachine> gameStateMachine;

    public PlayStateMachine()
    {
        CreateTransition<IntroPlayState, IntroCompletePlayTransition, IntroDonePlayState>();
        CreateTransition<IntroDonePlayState, ToStagePlayTransition, StagePlayState>();
        CreateTransition<IntroDonePlayState, ToHyperspacePlayTransition, HyperspacePlayState>();
        CreateTransition<IntroDonePlayState, ToBossPlayTransition, BossPlayState>();
        CreateTransition<StagePlayState, ToBossPlayTransition, BossPlayState>();
        CreateTransition<StagePlayState, ToHyperspacePlayTransition, HyperspacePlayState>();
        CreateTransition<BossPlayState, ToStagePlayTransition, StagePlayState>();
        CreateTransition<BossPlayState, ToHyperspacePlayTransition, HyperspacePlayState>();
        CreateTransition<HyperspacePlayState, ToStagePlayTransition, StagePlayState>();
        CreateTransition<HyperspacePlayState, ToBossPlayTransition, BossPlayState>();
        SetInitialState<IntroPlayState>();
    }

    /// <summary>
    /// The game machine keeps PlayGameState as its current state while that state's exit listeners
    /// run, so they may still move this machine. Once the game has gone on to EndGameState, the
    /// same call throws.
    /// </summary>
    public override void DoTransition<T>()
    {
        if (!IsInPlayGameState())
        {
            throw new InvalidOperationException(
                "Attempted to modify the play state machine when game state machine was not in the play state");
        }

        base.DoTransition<T>();
    }

    private bool IsInPlayGameState() => gameStateMachine.Reference.CurrentState is PlayGameState;
}
