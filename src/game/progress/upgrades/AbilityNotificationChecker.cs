using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Progress.Upgrades;

/// <summary>Counts the finished upgrades of the selected ship that the player has not seen yet.</summary>
public sealed class AbilityNotificationChecker
{
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<GameDataController> gameDataController;

    public int GetAbilityNotificationCount() => abilityUpgradeFactory.Reference
        .GetAllAbilities(gameDataController.Reference.GameData.SelectedPlayerShip.PlayerShipType)
        .Count(upgrade => upgrade.HasNotification());
}
