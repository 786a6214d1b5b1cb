/*
 * Acts as one choice in a ship's ability list: a click first has the owning panel deselect its
 * entries, then marks this one and tells the panel to show the ability's texts. Initialize must
 * run first, since it hooks up the click and stores the ability and the panel that Select(true)
 * needs. The panel makes its own selections through the same Select, with the analytics event
 * switched off.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Services.Analytics;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Shop.Ships;

/// <summary>The button that shows one of a ship's abilities in its details.</summary>
public sealed class ShipAbilityDataEntry : Component
{
    [Authored] internal Button abilityDataButton = null!;
    [Authored] internal ImageView abilityIcon = null!;
    [Authored] internal ImageView selectedIcon = null!;

    private AbilityType abilityType;
    private ShipSelectData parent = null!;

    private ServiceReference<RemoteGameAnalytic> gameAnalytic;
    private ServiceReference<ConfigService> configService;

    public static ShipAbilityDataEntry Clone(ShipAbilityDataEntry original) => original.CopyObject(original.Transform.Parent);

    public void Initialize(AbilityType type, ShipSelectData panel)
    {
        abilityDataButton.Clicked.Add(OnAbilityDataButtonClick);
        abilityIcon.Picture = configService.Reference.Config.AbilitiesConfig.GetAbilityConfig(type).AbilitySprite;
        abilityIcon.TakeNativeSize();
        (abilityType, parent) = (type, panel);
        Select(selected: false, fireAnalyticsEvents: true);
    }

    /// <summary>
    /// fireAnalyticsEvents counts when selecting; with selected false it has no effect, so the
    /// deselecting calls that pass true record nothing.
    /// </summary>
    public void Select(bool selected, bool fireAnalyticsEvents)
    {
        if (selected)
        {
            if (fireAnalyticsEvents) RecordClick();
            parent.ShowAbiltyDescription(abilityType);
        }

        selectedIcon.SceneObject.SetActive(selected);
    }

    protected override void OnDestroy() => abilityDataButton.Clicked.Clear();

    private void OnAbilityDataButtonClick()
    {
        // Deselecting comes first because it covers this entry too; in the other order it would
        // remove the mark just set.
        parent.DeselectAbilityButtons();
        Select(selected: true, fireAnalyticsEvents: true);
    }

    private void RecordClick() => gameAnalytic.Reference.RecordUIButtonEvent(UI_NAME_IAP_DETAILS_SELECT_ABILITY,
        (PARAMETER_ABILITY_ID, abilityType.ToString()),
        (PARAMETER_SHOP_PRODUCT_ID, parent.PlayerShipConfig.PurchaseID.ToString()));
}
