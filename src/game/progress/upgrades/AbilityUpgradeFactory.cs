using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress.Upgrades;

/// <summary>Pairs the stored upgrades of the live record with their level tables.</summary>
public sealed class AbilityUpgradeFactory
{
    private readonly PlayerShipsConfig playerShipsConfig;
    private readonly AbilitiesConfig abilitiesConfig;

    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameDataController> gameDataController;

    public AbilityUpgradeFactory()
    {
        Config config = ServiceLocator.Get<ConfigService>().Config;
        playerShipsConfig = config.PlayerShipsConfig;
        abilitiesConfig = config.AbilitiesConfig;
    }

    /// <exception cref="ArgumentException">The ship has no such ability.</exception>
    public AbilityUpgrade GetAbility(PlayerShipType ship, AbilityType ability)
    {
        PlayerShipConfig shipConfig = ConfigOf(ship);
        ShipUpgradeData stored = playerSaveDataService.Reference.PlayerSaveData.GetShipUpgradeData(ship);
        SlotUpgradeData slot = shipConfig.GetSlotNumberOfAbility(ability) switch
        {
            >= 0 and var index => stored.UpgradeSlots[index],
            _ when ability == shipConfig.GeneralUpgradeAbility => stored.GeneralSlot,
            _ => throw new ArgumentException($"Ability {ability} not found on ship {ship}"),
        };
        return new(slot, abilitiesConfig.GetAbilityConfig(ability));
    }

    /// <summary>In slot order, without the general ability.</summary>
    public AbilityUpgrade[] GetAbilities(PlayerShipType ship) =>
        Array.ConvertAll(ConfigOf(ship).AbilityTypes, ability => GetAbility(ship, ability));

    /// <summary>The abilities of the slots, and then the general one.</summary>
    public AbilityUpgrade[] GetAllAbilities(PlayerShipType ship) =>
        [.. GetAbilities(ship), GetAbility(ship, ConfigOf(ship).GeneralUpgradeAbility)];

    /// <summary>For an ability of the selected ship.</summary>
    public AbilityConfig GetAbilityConfig(AbilityType ability) =>
        GetAbility(gameDataController.Reference.GameData.SelectedPlayerShip.PlayerShipType, ability).AbilityConfig;

    public bool IsPerformingAnyUpgradeOnShip(PlayerShipType ship) => GetAllAbilities(ship).Any(upgrade => upgrade.IsUpgrading());

    /// <summary>Over the abilities of the slots, those at their top level included.</summary>
    public int GetCheapestUpgradePrice(PlayerShipType ship) =>
        GetAbilities(ship).Select(upgrade => upgrade.GetCost()).DefaultIfEmpty(int.MaxValue).Min();

    private PlayerShipConfig ConfigOf(PlayerShipType ship) => playerShipsConfig.GetPlayerShipConfig(ship)!;
}
