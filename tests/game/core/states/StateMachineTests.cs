/*
 * Checks the order of events in the game's state machine, transitions nested in one another, and
 * the play machine's dependence on it. The constructor starts the machine and initializes it, so
 * each test begins in MenuGameState. Transitions run synchronously: their listeners have been
 * called by the time DoTransition returns.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;

namespace Zyrona.Game.Tests.Core.States;

public sealed class StateMachineTests
{
    private readonly GameStateMachine game = new();

    public StateMachineTests()
    {
        game.Start();
        game.DoTransition<InitializeGameTransition>();
    }

    [Fact]
    public void Listeners_hear_a_transition_in_order_and_the_flag_moves_last()
    {
        List<string> heard = [];
        State menu = game.GetState<MenuGameState>(), play = game.GetState<PlayGameState>();
        // Notes the current state at each event and whether the menu has lost its flag. No
        // expected entry says "flag moved", so listeners still see the menu flagged even when
        // CurrentState is already PlayGameState.
        void Hear(string what) => heard.Add($"{what} in {game.CurrentState}{(menu.IsCurrentState ? "" : ", flag moved")}");
        menu.OnExitEvent += () => Hear("exit");
        play.OnEnterEvent += () => Hear("enter");
        game.OnTransitionEvent += (_, _, _) => Hear("switch");
        game.GetTransition<StartGameTransition>().OnStartTransitionEvent += () => Hear("start");
        game.GetTransition<StartGameTransition>().OnEndTransitionEvent += () => Hear("end");

        // The refused transition throws with the listeners attached and must leave heard empty.
        Assert.Equal(
            "Cannot do transition 'DieGameTransition' from current state 'MenuGameState'",
            Assert.Throws<InvalidOperationException>(game.DoTransition<DieGameTransition>).Message);
        game.DoTransition<StartGameTransition>();

        Assert.Equal(
            [
                "exit in MenuGameState", "start in MenuGameState",
                "switch in PlayGameState", "end in PlayGameState", "enter in PlayGameState",
            ],
            heard);
        Assert.Equal((false, true), (menu.IsCurrentState, play.IsCurrentState));
    }

    [Fact]
    public void After_a_transition_inside_another_only_the_current_state_is_flagged()
    {
        // The death runs inside the start's enter event. When the outer transition resumes, it
        // must not flag the play state, which is no longer current.
        game.GetState<PlayGameState>().OnEnterEvent += game.DoTransition<DieGameTransition>;

        game.DoTransition<StartGameTransition>();

        State[] states = [game.GetState<MenuGameState>(), game.GetState<PlayGameState>(), game.GetState<EndGameState>()];
        Assert.Equal([false, false, true], states.Select(state => state.IsCurrentState));
    }

    [Fact]
    public void The_play_machine_stands_still_between_a_death_and_the_continue()
    {
        using var app = new TestApp();
        // Registered before the play machine is created, because that machine's transitions depend
        // on the state of this game.
        ServiceLocator.Instance.RegisterInstance(game);
        var play = new PlayStateMachine();
        game.DoTransition<StartGameTransition>();
        play.Start();
        play.DoTransition<IntroCompletePlayTransition>();
        play.DoTransition<ToBossPlayTransition>();

        game.DoTransition<DieGameTransition>();
        // The refusal leaves the boss state in place, so the same transition succeeds after the
        // continue.
        Assert.Throws<InvalidOperationException>(play.DoTransition<ToStagePlayTransition>);
        Assert.True(play.GetState<BossPlayState>().IsCurrentState);

        game.DoTransition<ContinueGameTransition>();
        play.DoTransition<ToStagePlayTransition>();
        // Stopping clears the flag of the state that was current.
        play.Stop();
        Assert.False(play.GetState<StagePlayState>().IsCurrentState);
    }
}
