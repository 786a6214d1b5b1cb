/*
 * Listens to the continue and reset transitions from creation to destruction, and so also while it
 * lies in the pool. Both handlers therefore act only when the object is active. Continuing bursts
 * the pieces first and then returns the object, while a reset returns it without bursts.
 */
using Zyrona.Game.Core.States;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>What is left of the last ship. It stays on the field until the run is continued or reset.</summary>
public sealed class PlayerExplosion : Component
{
    private ServiceReference<GameStateMachine> gameStateMachine;

    protected override void OnCreate()
    {
        gameStateMachine.Reference.GetTransition<ContinueGameTransition>().OnStartTransitionEvent += OnContinue;
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent += Return;
    }

    protected override void OnDestroy()
    {
        gameStateMachine.Reference.GetTransition<ContinueGameTransition>().OnStartTransitionEvent -= OnContinue;
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= Return;
    }

    private void OnContinue()
    {
        if (!SceneObject.IsActive) return;
        // Each burst appears at its piece's position, so this comes before the object goes back to
        // the pool.
        foreach (SpawnExplosionOnContinue piece in SceneObject.FindAllInChildren<SpawnExplosionOnContinue>()) piece.Spawn();
        Return();
    }

    private void Return()
    {
        if (SceneObject.IsActive) SimplePool.Despawn(SceneObject);
    }
}
