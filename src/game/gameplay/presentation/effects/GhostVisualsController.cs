/*
 * Gives each enemy a second, hidden model and switches between the two as the player's abilities
 * start and end. OnCreate builds the copy, subscribes to the ability slots and checks the
 * abilities already running. CowerBefore looks for a giant form, follows its flicker and shows the
 * copy; OnAbilitiesEnd undoes all of this.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Abilities.Defences;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Swaps an enemy's model for a cowering one while the player's ship is a giant.</summary>
public sealed class GhostVisualsController : Component
{
    [Authored] internal Transform ghostTransform = null!;
    [Authored] internal SceneObject ghostBuzzedPrefab = null!;

    /// <summary>
    /// The giants whose flicker is being followed, kept so that OnAbilitiesEnd can unsubscribe from
    /// each. A giant that is activated twice is listed twice, which matches its two subscriptions.
    /// </summary>
    private readonly List<GiantFormAbility> cachedGiantFormAbilities = [];
    private ServiceReference<GameplayController> gameplayService;
    private GhostBuzzedVisuals ghostBuzzedVisuals = null!;
    private PlayerAbilitySlotsController? slots;

    protected override void OnCreate()
    {
        // The copy takes the place, turn and size of the normal model, so that the swap does not
        // shift the enemy.
        SceneObject buzzed = ghostBuzzedPrefab.Copy(Transform).At(ghostTransform.LocalPosition);
        buzzed.Transform.LocalRotation = ghostTransform.LocalRotation;
        buzzed.Transform.LocalScale = ghostTransform.LocalScale;
        ghostBuzzedVisuals = buzzed.Get<GhostBuzzedVisuals>();
        ghostBuzzedVisuals.Blink(true);
        buzzed.SetActive(false);

        slots = gameplayService.Reference.Player.PlayerAbilityController;
        slots.OnAbilitiesActivatedEvent += OnAbilitiesActivated;
        slots.OnAbilitiesEndEvent += OnAbilitiesEnd;

        // A pool may make this enemy while the giant is already about.
        CowerBefore(slots.ActiveAbilities);
    }

    protected override void OnDestroy()
    {
        slots?.OnAbilitiesActivatedEvent -= OnAbilitiesActivated;
        slots?.OnAbilitiesEndEvent -= OnAbilitiesEnd;
    }

    private void OnAbilitiesActivated(int abilitySlot, IReadOnlyList<BaseAbility> abilities, bool isReactivation) =>
        CowerBefore(abilities);

    private void CowerBefore(IReadOnlyList<BaseAbility> abilities)
    {
        // Abilities without a giant form among them leave the model as it is.
        if (abilities.OfType<GiantFormAbility>().FirstOrDefault() is not { } giant) return;
        giant.OnFlickerEvent += ghostBuzzedVisuals.Blink;
        cachedGiantFormAbilities.Add(giant);
        ShowBuzzed(true);
    }

    private void OnAbilitiesEnd()
    {
        foreach (GiantFormAbility giant in cachedGiantFormAbilities) giant.OnFlickerEvent -= ghostBuzzedVisuals.Blink;
        cachedGiantFormAbilities.Clear();
        // The flicker may have stopped on the blink look, so the steady one is restored for the
        // next time.
        ghostBuzzedVisuals.Blink(true);
        ShowBuzzed(false);
    }

    private void ShowBuzzed(bool buzzed)
    {
        ghostTransform.SceneObject.SetActive(!buzzed);
        ghostBuzzedVisuals.SceneObject.SetActive(buzzed);
    }
}
