/*
 * Passes events of the player and the game's states on to the grid of slot views. The start of a
 * game and a change of formation set the icons and link the slots anew, hyperspace and revival
 * redraw the lights, and an activation sets off a burst on its slot. The grid does the drawing;
 * the player is looked up once, on initialization, and kept.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Hud.Abilities;

/// <summary>Keeps the row of slots in step with the fleet and its roulette.</summary>
public sealed class PlayerAbilityHUD : Component, IOnScreenInitialize
{
    [Authored] internal PlayerAbilityGrid playerAbilityGrid = null!;

    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameplayController> gameplayController;
    /// <summary>
    /// Stays null until OnScreenInitialize has run, which OnDestroy takes as the sign that there is
    /// nothing to unsubscribe.
    /// </summary>
    private Player? player;

    private StartGameTransition StartGame => gameStateMachine.Reference.GetTransition<StartGameTransition>();

    private ToHyperspacePlayTransition ToHyperspace =>
        gameplayController.Reference.PlayStateMachine.GetTransition<ToHyperspacePlayTransition>();

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        player = gameplayController.Reference.Player;
        StartGame.OnStartTransitionEvent += OnStartGame;
        ToHyperspace.OnStartTransitionEvent += ResetGrid;
        player.OnPlayerRevivedEvent += ResetGrid;
        player.OnPlayerShipFormationChangeEvent += OnPlayerShipFormationChange;
        player.PlayerAbilityController.OnAbilitiesActivatedEvent += OnAbilitiesActivated;
    }

    protected override void OnDestroy()
    {
        if (player is null) return;
        StartGame.OnStartTransitionEvent -= OnStartGame;
        ToHyperspace.OnStartTransitionEvent -= ResetGrid;
        player.OnPlayerRevivedEvent -= ResetGrid;
        player.OnPlayerShipFormationChangeEvent -= OnPlayerShipFormationChange;
        player.PlayerAbilityController.OnAbilitiesActivatedEvent -= OnAbilitiesActivated;
    }

    /// <summary>
    /// Fills the row at the start of a game without waiting for a formation change.
    /// </summary>
    private void OnStartGame() => OnPlayerShipFormationChange(player!.PlayerShips);

    private void ResetGrid() => playerAbilityGrid.Refresh();

    /// <summary>
    /// Reads the fleet from the player, not from the argument. The list needs at least one ship,
    /// because the grid takes the icons from the first. Relinking is harmless, since each view lets
    /// go of its old slot.
    /// </summary>
    private void OnPlayerShipFormationChange(IReadOnlyList<PlayerShip> ships)
    {
        playerAbilityGrid.SetAbilitySlotIcons(player!.PlayerShips);
        playerAbilityGrid.LinkPlayerDataToSlots(player);
    }

    /// <summary>
    /// A reactivation is marked like a first activation, and the grid ignores a negative slot.
    /// </summary>
    private void OnAbilitiesActivated(int abilitySlot, IReadOnlyList<BaseAbility> abilities, bool isReactivation) =>
        playerAbilityGrid.OnActiveSlotIndexChange(abilitySlot);
}
