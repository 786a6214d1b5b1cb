/*
 * Waits for its trigger volume or for hyperspace, either of which calls Detonate: a short warning,
 * then the blast, then the return to the pool. A game reset goes straight to Return, without a
 * blast. OnSpawn and OnDespawn have to mirror each other, because the play state and the reset
 * transition outlive the mine and would go on calling one that is back in the pool.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A mine. It stays armed until something comes near, hyperspace begins or the game is reset.</summary>
public sealed class MineDeployable : Component, IOnPool, IOnSpawn, IOnDespawn
{
    private const float WarningSeconds = 0.1f;

    [Authored] internal SceneObject warningVisuals = null!;
    [Authored] internal AudioGroup detonateSounds = null!;
    [Authored] internal GameplayPoolType explosionPoolType;
    [Authored] internal float explosionRadius = 15;

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private InFieldTriggerVolume inFieldTriggerVolume = null!;
    private SphereTrigger sphereCollider = null!;
    private bool detonated;

    private State HyperspaceState => gameplayService.Reference.PlayStateMachine.GetState<HyperspacePlayState>();

    private Transition GameReset => gameStateMachine.Reference.GetTransition<ResetGameTransition>();

    public void OnPool()
    {
        inFieldTriggerVolume = SceneObject.Get<InFieldTriggerVolume>();
        sphereCollider = SceneObject.Get<SphereTrigger>();
    }

    public void OnSpawn()
    {
        inFieldTriggerVolume.OnTriggerEnterEvent += OnEntered;
        inFieldTriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent += OnEntered;
        inFieldTriggerVolume.Clear();
        // The same object serves many lives, so the flag and the warning of the last one are
        // cleared here.
        detonated = false;
        warningVisuals.SetActive(false);
        HyperspaceState.OnEnterEvent += Detonate;
        GameReset.OnStartTransitionEvent += Return;
    }

    public void OnDespawn()
    {
        inFieldTriggerVolume.OnTriggerEnterEvent -= OnEntered;
        inFieldTriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent -= OnEntered;
        HyperspaceState.OnEnterEvent -= Detonate;
        GameReset.OnStartTransitionEvent -= Return;
        inFieldTriggerVolume.Clear();
    }

    public void SetTriggerRadius(float radius) => sphereCollider.Radius = radius;

    /// <summary>
    /// OnSpawn does not restore this, so a value carries over into the next life. It is read when
    /// the blast spawns, so a change during the warning still counts.
    /// </summary>
    public void SetExplosionRadius(float radius) => explosionRadius = radius;

    private void OnEntered(ZyronaTriggerVolume volume, Collider other) => Detonate();

    private void Detonate()
    {
        // Several colliders, or a collider and hyperspace, can arrive within the warning; only the
        // first starts the countdown.
        if (detonated) return;

        detonated = true;
        warningVisuals.SetActive(true);
        Routine.WaitForSeconds(this, WarningSeconds, () =>
        {
            detonateSounds.Play();
            ExplosionDamage.Spawn(explosionPoolType, Transform.Position, explosionRadius);
            Return();
        });
    }

    private void Return() => SimplePool.Despawn(SceneObject);
}
