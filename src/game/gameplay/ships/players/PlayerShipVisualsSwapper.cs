/*
 * Follows the fleet's ability slots while enabled and shows the model configured for an activated
 * ability, until the controller reports the end of the abilities. All changes go through Show,
 * which keeps currentShipVisual as the one model to hide next. OnCreate must have run before
 * OnEnable, which uses the controller fetched there.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>The model that a ship shows while an ability runs.</summary>
public sealed record ShipVisualsConfig([field: Authored] SceneObject ShipVisuals, [field: Authored] AbilityType RequiredAbility);

/// <summary>Swaps a ship's model for the length of certain abilities.</summary>
public sealed class PlayerShipVisualsSwapper : Component
{
    [Authored] internal SceneObject originalShipVisual = null!;
    [Authored] internal ShipVisualsConfig[] visualsConfigList = [];

    private ServiceReference<GameplayController> gameplayService;
    private PlayerAbilitySlotsController playerAbilitySlotsController = null!;
    private SceneObject currentShipVisual = null!;

    public void ResetVisuals() => Show(originalShipVisual);

    protected override void OnCreate()
    {
        currentShipVisual = originalShipVisual;
        playerAbilitySlotsController = gameplayService.Reference.Player.PlayerAbilityController;
    }

    protected override void OnEnable()
    {
        playerAbilitySlotsController.OnAbilitiesActivatedEvent += OnAbilitiesActivated;
        playerAbilitySlotsController.OnAbilitiesEndEvent += ResetVisuals;
    }

    protected override void OnDisable()
    {
        playerAbilitySlotsController.OnAbilitiesActivatedEvent -= OnAbilitiesActivated;
        playerAbilitySlotsController.OnAbilitiesEndEvent -= ResetVisuals;
        // No end event is heard while disabled, so a ship put away during an ability would
        // otherwise come back in the wrong model.
        ResetVisuals();
    }

    private void OnAbilitiesActivated(int abilitySlot, IReadOnlyList<BaseAbility> abilities, bool isReactivation)
    {
        // Abilities without an entry change nothing, and the last match wins: if the first and
        // second ability both have one, the second's model stays.
        foreach (BaseAbility ability in abilities)
        {
            foreach (ShipVisualsConfig entry in visualsConfigList)
            {
                if (entry.RequiredAbility == ability.AbilityType) Show(entry.ShipVisuals);
            }
        }
    }

    private void Show(SceneObject visual)
    {
        // The same model again would only be switched off and on.
        if (visual == currentShipVisual) return;

        currentShipVisual.SetActive(false);
        currentShipVisual = visual;
        visual.SetActive(true);
    }
}
