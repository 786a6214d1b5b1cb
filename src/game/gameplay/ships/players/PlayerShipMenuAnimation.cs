using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Plays a ship's idle clip while the menu shows it.</summary>
public sealed class PlayerShipMenuAnimation : Component
{
    [Authored] internal PlayAnimation playAnimation = null!;

    private ServiceReference<GameStateMachine> gameStateMachine;

    protected override void OnCreate() => gameStateMachine.Reference.OnTransitionEvent += OnTransition;

    protected override void OnEnable() => IdleIn(gameStateMachine.Reference.CurrentState);

    protected override void OnDestroy() => gameStateMachine.CachedReference?.OnTransitionEvent -= OnTransition;

    private void OnTransition(GameTransition transition, GameState oldState, GameState newState)
    {
        // A ship in its pool would start the clip at its next spawn, which may be in the middle of a run.
        if (IsAwake) IdleIn(newState);
    }

    private void IdleIn(GameState? state)
    {
        if (state is MenuGameState) playAnimation.PlayAndReturnClipLength(CameraController.MENU_STATE);
    }
}
