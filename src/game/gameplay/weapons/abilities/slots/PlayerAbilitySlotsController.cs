/*
 * Turns a pickup into a running ability. AddPickup starts SpinRoulette, which moves
 * activeSlotIndex from slot to slot and calls ActivateAbility at its last stop; that deploys the
 * slot's ability for the ships through StartOn and watches the one with the longest duration. When
 * that one ends, AbilityEnded clears the selection and tells the listeners. Entering hyperspace
 * saves the slot and the remaining times before it stops the abilities, and leaving it feeds them
 * back through OverwriteActiveSlot.
 */
using System.Collections;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Hud.Messages;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

/// <summary>Spins the roulette, starts the chosen slot's ability on every ship, and carries it through a hyperspace.</summary>
public sealed class PlayerAbilitySlotsController : Component
{
    /// <summary>
    /// GetSlot turns this into null, and a spin that starts from it lands first on slot 0, since
    /// (-1 + 1) % length is 0.
    /// </summary>
    private const int NoSlot = -1;
    private const int FewestJumps = 8;

    public static readonly Color MESSAGE_COLOR = Color.Hex(0x5EFC27);

    /// <summary>
    /// Seconds to rest after each jump, rising so that the spin slows down. The last jump has no
    /// rest, so a spin of 8 jumps uses the first seven entries, about 0.6 seconds in all.
    /// </summary>
    private static readonly float[] JumpWaits = [0.05f, 0.05f, 0.05f, 0.05f, 0.1f, 0.1f, 0.2f, 0.2f, 0.2f, 0.2f, 0.25f, 0.25f];

    [Authored] internal AbilitySlot[] abilitySlots = [];

    /// <summary>By <see cref="GameTheme"/>.</summary>
    [Authored] internal SceneObject[] activateAbilityEffects = [];

    /// <summary>By <see cref="GameTheme"/>.</summary>
    [Authored] internal SceneObject?[] deActivateAbilityEffects = [];

    [Authored] internal Color activateAbilityColorHighlight = Color.White;

    private readonly List<BaseAbility> activeAbilities = [];
    private readonly List<AbilityToRestart> abilitiesToRestartAfterHyperspace = [];
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameThemeService> gameThemeService;
    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<MessageDisplayController> messageDisplay;
    private Player player = null!;
    private AbilitiesConfig abilitiesConfig = null!;
    private Routine? selectSlotRoutine;
    private int activeSlotIndex = NoSlot;
    private int abilitySlotIndexToRestartAfterHyperspace = NoSlot;
    private bool isInHyperspace;

    public delegate void AbilitiesActivatedDelegate(int abilitySlot, IReadOnlyList<BaseAbility> abilities, bool isReactivation);

    public delegate void VoidDelegate();

    /// <summary>After an activation that started nothing, this follows the end event, with slot -1 and no abilities.</summary>
    public event AbilitiesActivatedDelegate? OnAbilitiesActivatedEvent;

    public event VoidDelegate? OnAbilitiesEndEvent;

    public IReadOnlyList<BaseAbility> ActiveAbilities => activeAbilities;

    public AbilitySlot? ActiveSlot => GetSlot(activeSlotIndex);

    private GameStateMachine Game => gameStateMachine.Reference;

    private PlayStateMachine Play => gameplayController.Reference.PlayStateMachine;

    /// <summary>
    /// Indexes both effect arrays: activateAbilityEffects needs an entry for the theme in play,
    /// while the lookup in AbilityEnded accepts a missing one.
    /// </summary>
    private int Theme => (int)gameThemeService.Reference.GameTheme;

    public AbilitySlot? GetSlot(int index) => index >= 0 && index < abilitySlots.Length ? abilitySlots[index] : null;

    /// <summary>
    /// A pickup during a spin starts it over. The old routine is stopped first so that two spins do
    /// not move the same selection, and the slots are cleared so that the new one sets out from
    /// NoSlot.
    /// </summary>
    public void AddPickup()
    {
        StopRoulette();
        ResetSlots();
        selectSlotRoutine = Routine.Start(this, SpinRoulette());
    }

    /// <summary>
    /// An index outside abilitySlots leaves nothing selected, and ActivateAbility then returns
    /// without raising an event.
    /// </summary>
    public void OverwriteActiveSlot(int targetSlot, bool isReactivated)
    {
        SetActiveSlot(targetSlot);
        ActivateAbility(isReactivated);
    }

    /// <summary>Returns the timed abilities that it started, or null when no slot is selected.</summary>
    public List<BaseAbility>? ActivateAbility(bool isReactivation)
    {
        if (ActiveSlot is null) return null;
        List<BaseAbility> started = [];
        foreach (PlayerShip ship in player.PlayerShips)
        {
            AbilityToRestart? owed =
                isReactivation ? abilitiesToRestartAfterHyperspace.Find(item => item.PlayerShip == ship) : null;
            // After a hyperspace only ships with saved time get their ability back; one that had
            // already run out is not granted again.
            if (isReactivation && owed is null) continue;
            // An ability without a timer still runs and stays in activeAbilities, but it is left
            // out of the result, the message and the choice of the longest.
            if (StartOn(ship, owed?.RemainingDuration) is not { AutoDeactivateTimer: not null } ability) continue;
            started.Add(ability);
            if (started.Count == 1) ShowActivationMessage(ability);
        }

        // The slot stays lit until the longest ability ends: with durations of 5 and 8 seconds,
        // the end of the first changes nothing here. MaxBy gives null for an empty list, and the
        // activation is then closed at once.
        if (started.MaxBy(ability => ability.AutoDeactivateTimer!.Duration) is { } longest)
        {
            longest.OnDeactivatedEvent += OnLongestAbilityEnded;
        }
        else
        {
            AbilityEnded();
        }

        OnAbilitiesActivatedEvent?.Invoke(activeSlotIndex, started, isReactivation);
        player.HighlightShips(activateAbilityColorHighlight);
        return started;
    }

    protected override void OnCreate()
    {
        player = SceneObject.Get<Player>();
        abilitiesConfig = ServiceLocator.Get<ConfigService>().Config.AbilitiesConfig;
        player.OnPlayerDiedEvent += OnPlayerDied;
        Game.GetTransition<ResetGameTransition>().OnStartTransitionEvent += OnReset;
        Play.GetTransition<ToHyperspacePlayTransition>().OnStartTransitionEvent += OnEnterHyperspace;
        Play.GetTransition<ToStagePlayTransition>().OnEndTransitionEvent += OnLeaveHyperspace;
    }

    protected override void OnDestroy()
    {
        player.OnPlayerDiedEvent -= OnPlayerDied;
        Game.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= OnReset;
        Play.GetTransition<ToHyperspacePlayTransition>().OnStartTransitionEvent -= OnEnterHyperspace;
        Play.GetTransition<ToStagePlayTransition>().OnEndTransitionEvent -= OnLeaveHyperspace;
    }

    private IEnumerator SpinRoulette()
    {
        int jumps = Rng.Range(FewestJumps, JumpWaits.Length);
        if (IsFirstPlay()) jumps = FewestJumps;
        // Kept apart from activeSlotIndex, because a hyperspace during the spin ends in
        // AbilityEnded, which clears the selection. The spin then goes on from its own position.
        // With four slots, 8 jumps from -1 end on index 7 % 4 = 3.
        int position = activeSlotIndex;
        for (int jump = 0; jump < jumps; jump++)
        {
            position = (position + 1) % abilitySlots.Length;
            SetActiveSlot(position);
            if (jump == jumps - 1) break;
            // In hyperspace the loop keeps yielding without adding time, so the spin is held, and
            // it cannot reach ActivateAbility before the stage is back.
            for (float waited = 0; waited < JumpWaits[jump] || isInHyperspace; waited += isInHyperspace ? 0 : Time.Delta)
            {
                yield return null;
            }
        }

        ActivateAbility(isReactivation: false);
    }

    /// <summary>The shortest spin stops on the last slot, so a new player's first ability is the missiles.</summary>
    private bool IsFirstPlay()
    {
        AchievementsController statistics = achievementsController.Reference;
        // The pattern also fails for an empty fleet. Both the stored and the current run's records
        // must lack the missiles, and a missing run record counts as lacking them.
        return player.PlayerShips is [{ PlayerShipConfig.PlayerShipType: PlayerShipType.Zyrona }, ..]
            && !statistics.AchievementData.HaveActivatedAbility(AbilityType.MissileBarrage)
            && statistics.CurrentRunAchievementData?.HaveActivatedAbility(AbilityType.MissileBarrage) != true;
    }

    private BaseAbility? StartOn(PlayerShip ship, float? durationOverride)
    {
        // Needs a selected slot, which ActivateAbility has checked, and an entry in the ship's
        // AbilityTypes at the same index.
        AbilityType type = ship.PlayerShipConfig.AbilityTypes[activeSlotIndex];
        // For a single-instance ability the first ship to deploy it wins; further ships with the
        // same type get null while it is in activeAbilities.
        if (abilitiesConfig.GetAbilityConfig(type).SingleInstance && activeAbilities.Exists(other => other.AbilityType == type))
        {
            return null;
        }

        BaseAbility ability =
            ship.AbilityContainerController.DeploySpecialAbility(type, activateAbilityEffects[Theme], durationOverride);
        activeAbilities.Add(ability);
        ability.OnDeactivatedEvent += Forget;
        return ability;
    }

    private void Forget(BaseAbility ability)
    {
        // Unsubscribes as it goes, so an ability object that was deployed again would not carry a
        // second subscription.
        ability.OnDeactivatedEvent -= Forget;
        activeAbilities.Remove(ability);
    }

    private void ShowActivationMessage(BaseAbility ability)
    {
        PlayerShipType shipType = ability.PlayerShip.PlayerShipConfig.PlayerShipType;
        string key = abilityUpgradeFactory.Reference.GetAbility(shipType, ability.AbilityType).AbilityConfig.ActivationText;
        messageDisplay.Reference
            .Show(Transform.Position, Vector3.One, MessageType.StraightMessage, 0, Localization.Localize(key))
            ?.ChangeColor(MESSAGE_COLOR);
    }

    private void OnLongestAbilityEnded(BaseAbility ability)
    {
        ability.OnDeactivatedEvent -= OnLongestAbilityEnded;
        AbilityEnded();
    }

    private void AbilityEnded()
    {
        ResetSlots();
        OnAbilitiesEndEvent?.Invoke();

        // At a reset the fleet already holds the menu's ship, which has had no ability.
        if (Game.CurrentState is not PlayGameState) return;
        if (deActivateAbilityEffects.ElementAtOrDefault(Theme) is not { } effect) return;
        foreach (PlayerShip ship in player.PlayerShips) ship.AbilityContainerController.ShowActivateAbilityEffect(effect);
    }

    private void SetActiveSlot(int slot)
    {
        // ActiveSlot is looked up through activeSlotIndex, so the old slot has to be switched off
        // before the index changes and the new one switched on after it.
        ActiveSlot?.Activate(false);
        activeSlotIndex = slot;
        ActiveSlot?.Activate(true);
    }

    private void ResetSlots()
    {
        SetActiveSlot(NoSlot);
        foreach (AbilitySlot slot in abilitySlots) slot.Reset();
    }

    private void StopRoulette() => Routine.StopAndClear(ref selectSlotRoutine);

    private void OnEnterHyperspace()
    {
        if (isInHyperspace) return;
        isInHyperspace = true;
        // Everything is saved before StopAbilities below, since the end of the longest ability
        // runs AbilityEnded, which resets activeSlotIndex, and each ended ability leaves
        // activeAbilities through Forget.
        abilitySlotIndexToRestartAfterHyperspace = activeSlotIndex;
        abilitiesToRestartAfterHyperspace.Clear();
        foreach (BaseAbility ability in activeAbilities)
        {
            // A timer ends its ability a frame after it has run out. Restarted with no time, it would end as it began.
            if (ability.AutoDeactivateTimer is not { RemainingTime: > 0 } timer) continue;

            abilitiesToRestartAfterHyperspace.Add(new(ability.AbilityType, ability.PlayerShip, timer.RemainingTime));
        }

        foreach (PlayerShip ship in player.PlayerShips) ship.AbilityContainerController.StopAbilities();
    }

    private void OnLeaveHyperspace()
    {
        if (!isInHyperspace) return;
        // Lets a held spin move on. If the hyperspace came during a spin, the saved slot has no
        // owed abilities, so the restart below starts nothing and only clears the selection.
        isInHyperspace = false;
        if (abilitySlotIndexToRestartAfterHyperspace != NoSlot)
        {
            OverwriteActiveSlot(abilitySlotIndexToRestartAfterHyperspace, isReactivated: true);
        }

        abilitiesToRestartAfterHyperspace.Clear();
    }

    /// <summary>
    /// Only the spin is stopped; abilities that are already running and the selected slot are left
    /// as they are.
    /// </summary>
    private void OnPlayerDied(Player.DeathCause deathCause) => StopRoulette();

    private void OnReset()
    {
        // With the flag down, OnLeaveHyperspace returns early at the next stage, so the slot saved
        // in the previous run is not started again.
        isInHyperspace = false;
        abilitiesToRestartAfterHyperspace.Clear();
        ResetSlots();
    }
}
