/*
 * Listens to the ship's ability container between spawn and despawn, and runs a coroutine of
 * random rolls from the activation of GhostAerobo until that ability's own deactivation event. The
 * routine field links the two ends: OnGhostEnded does nothing once a despawn has cleared it.
 */
using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Makes the ornithopter roll for as long as it is a ghost.</summary>
public sealed class PlayerShipExtraAnimations : Component, IOnSpawn, IOnDespawn
{
    public const string ANIMATION_NAME_GAMEPLAY = "PlayerShip_GameplayPosition";

    private const float ANIMATION_INTERVAL_GHOST = 0;

    internal static readonly string[] ANIMATION_NAMES_GHOST = ["PlayerShip_RollLeft", "PlayerShip_RollRight"];

    private Routine? ghostAnimationRoutine;

    private AbilityContainerController Abilities => field ??= SceneObject.Get<AbilityContainerController>();

    private ClipPlayer Animation => field ??= SceneObject.FindInChildren<ClipPlayer>(includeInactive: true)!;

    public void OnSpawn() => Abilities.OnAbilityActivatedEvent += OnAbilityActivated;

    public void OnDespawn()
    {
        Abilities.OnAbilityActivatedEvent -= OnAbilityActivated;
        Routine.StopAndClear(ref ghostAnimationRoutine);
    }

    private void OnAbilityActivated(AbilityType type, BaseAbility ability)
    {
        if (type != AbilityType.GhostAerobo) return;

        Routine.StopAndStart(ref ghostAnimationRoutine, Roll(), this);
        ability.OnDeactivatedEvent += OnGhostEnded;
    }

    private void OnGhostEnded(BaseAbility ability)
    {
        // Subscribed anew at each activation, so the handler takes itself off again, or one ending
        // would be handled several times.
        ability.OnDeactivatedEvent -= OnGhostEnded;
        if (ghostAnimationRoutine is null) return;

        // Cuts a roll short; between rolls the gameplay clip is already playing and is not
        // restarted.
        if (Animation.IsPlaying(ANIMATION_NAMES_GHOST)) Animation.Play(ANIMATION_NAME_GAMEPLAY);
        Routine.StopAndClear(ref ghostAnimationRoutine);
    }

    private IEnumerator Roll()
    {
        // Both clips must exist before the loop starts, because the Play below assumes a state for
        // whichever name is drawn.
        if (ANIMATION_NAMES_GHOST.Any(name => Animation.FindState(name) is null)) yield break;

        while (true)
        {
            ClipState roll = Animation.Play(ANIMATION_NAMES_GHOST[Rng.Range(0, ANIMATION_NAMES_GHOST.Length)])!;
            // Waits out the whole roll, since playing the gameplay clip at once would replace it.
            yield return Wait.Seconds(roll.Length);
            Animation.Play(ANIMATION_NAME_GAMEPLAY);
            yield return Wait.Seconds(ANIMATION_INTERVAL_GHOST);
        }
    }
}
