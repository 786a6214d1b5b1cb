using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Progress.Upgrades;

/// <summary>
/// Hides the menu's upgrade button while the selected ship has nothing left to upgrade. It must sit outside what it hides.
/// </summary>
public sealed class UpgradeAvailableChecker : Component
{
    [Authored] internal SceneObject upgradeButtonParent = null!;

    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<GameDataController> gameDataController;

    protected override void OnEnable() => upgradeButtonParent.SetActive(abilityUpgradeFactory.Reference
        .GetAllAbilities(gameDataController.Reference.GameData.SelectedPlayerShip.PlayerShipType)
        .Any(upgrade => !upgrade.IsMaxedOut() || upgrade.IsUpgrading()));
}
