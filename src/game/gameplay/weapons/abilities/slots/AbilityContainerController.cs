/*
 * Keeps a ship's magnet and its special ability in separate containers so that each can start and
 * stop alone. The magnet follows the game's start and end transitions, which are subscribed to on
 * spawn and released on despawn. DeploySpecialAbility starts the other one, announces it and
 * tracks, until it ends, whether speed pickups apply.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

/// <summary>A ship's two abilities: the magnet that lasts the whole run, and whatever the slots start.</summary>
public sealed class AbilityContainerController : Component, IOnPool, IOnSpawn, IOnDespawn
{
    private const float EffectSeconds = 1;

    private readonly AbilityContainer mainMagnetAbility = new();
    private readonly AbilityContainer specialAbility = new();
    private ServiceReference<GameStateMachine> gameStateMachine;
    private PlayerShip playerShip = null!;

    public delegate void OnAbilityActivatedDelegate(AbilityType abilityType, BaseAbility ability);

    public event OnAbilityActivatedDelegate? OnAbilityActivatedEvent;

    /// <summary>False while an ability has taken over the main cannon.</summary>
    public bool CanApplySpeedPickup { get; private set; } = true;

    private GameStateMachine Game => gameStateMachine.Reference;

    public void OnPool() => playerShip = SceneObject.Get<PlayerShip>();

    public void OnSpawn()
    {
        Game.GetTransition<StartGameTransition>().OnEndTransitionEvent += StartMainMagnet;
        Game.GetTransition<EndGameTransition>().OnEndTransitionEvent += mainMagnetAbility.ForceDeactivate;
        playerShip.OnShipRemovedEvent += OnShipRemoved;
        // A ship that spawns in mid-run has missed the start transition, so its magnet starts
        // here.
        if (Game.CurrentState is PlayGameState) StartMainMagnet();
    }

    public void OnDespawn()
    {
        // Removed on despawn because a pooled ship subscribes again at its next spawn, and would
        // otherwise start the magnet twice.
        Game.GetTransition<StartGameTransition>().OnEndTransitionEvent -= StartMainMagnet;
        Game.GetTransition<EndGameTransition>().OnEndTransitionEvent -= mainMagnetAbility.ForceDeactivate;
        playerShip.OnShipRemovedEvent -= OnShipRemoved;
    }

    public BaseAbility DeploySpecialAbility(AbilityType type, SceneObject activateAbilityEffect, float? durationOverride = null)
    {
        ShowActivateAbilityEffect(activateAbilityEffect);
        // The flash is already showing when this runs; a null result throws before the event or
        // the pickup flag is touched.
        BaseAbility ability = specialAbility.ActivateAbility(type, playerShip, durationOverride)
            ?? throw new ArgumentException("An ability slot is empty.", nameof(type));
        OnAbilityActivatedEvent?.Invoke(type, ability);
        // Set after activation, so that if the call ends a previous ability, its handler's reset
        // to true does not overwrite the new value.
        CanApplySpeedPickup = ability.ApplySpeedPickup;
        ability.OnDeactivatedEvent += OnSpecialAbilityEnded;
        return ability;
    }

    public void ShowActivateAbilityEffect(SceneObject template)
    {
        SceneObject effect = SimplePool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        // Dropping the world pose keeps the effect at the ship's origin and lets it move with the
        // ship.
        effect.Transform.SetParent(Transform, keepWorldPose: false);
        effect.Transform.LocalScale = Vector3.One;

        // Not timed by the pool: that countdown would die with the ship, and the flash would come back with its next life.
        Routine.WaitForSeconds(EffectSeconds, () => SimplePool.Despawn(effect));
    }

    /// <summary>
    /// Stops only the special ability; the magnet ends with the end-game transition.
    /// </summary>
    public void StopAbilities() => specialAbility.ForceDeactivate();

    private void StartMainMagnet() => mainMagnetAbility.ActivateAbility(AbilityType.MainMagnet, playerShip);

    private void OnSpecialAbilityEnded(BaseAbility ability)
    {
        CanApplySpeedPickup = true;
        // Each deployment subscribes anew, so without this a reused ability would call the handler
        // once more each time.
        ability.OnDeactivatedEvent -= OnSpecialAbilityEnded;
    }

    private void OnShipRemoved(PlayerShip ship, PlayerShip.RemoveCause removeCause)
    {
        StopAbilities();
        // OnDespawn removes the same handler again, which does nothing if it is already gone.
        ship.OnShipRemovedEvent -= OnShipRemoved;
    }
}
