using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>The player's owned ships, as the extra lives of one run.</summary>
public sealed class ShipFleet
{
    private ServiceReference<ConfigService> configService;
    private ServiceReference<InAppPurchaseController> inAppService;

    /// <summary>Owned, and not yet flown in this run.</summary>
    public List<PlayerShipConfig> AvailableShipList { get; private set; } = [];

    public List<PlayerShipConfig> UsedShipList { get; } = [];

    public List<PlayerShipConfig> OutOfCommissionShipList { get; private set; } = [];

    /// <summary>The ship of the next continue.</summary>
    public PlayerShipConfig? NewPlayerShipConfig { get; private set; }

    /// <summary>The ship that the run began or last continued with. The fleet sets it as soon as it exists.</summary>
    public PlayerShipConfig LastUsedPlayerShipConfig { get; private set; } = null!;

    public bool ForceUseLastShip { get; private set; }

    /// <summary>A continue has been drawn with no owned ship to spare, so no further one is offered.</summary>
    public bool IsRandomShipUsed { get; set; }

    private List<PlayerShipConfig> AllShips => configService.Reference.Config.PlayerShipsConfig.PlayerShipConfigs;

    public void Initialize()
    {
        CreateShipList();
        CreateOutOfCommissionShipList();
    }

    public void CreateShipList() => AvailableShipList = GetPurchasedPlayerShips();

    public void CreateOutOfCommissionShipList() => OutOfCommissionShipList = GetOutOfCommisionShips();

    public void CleanUp()
    {
        AvailableShipList.Clear();
        UsedShipList.Clear();
        OutOfCommissionShipList.Clear();
        IsRandomShipUsed = false;
    }

    public List<PlayerShipConfig> GetPurchasedPlayerShips() => AllShips.FindAll(IsOwned);

    public List<PlayerShipConfig> GetOutOfCommisionShips() => AllShips.FindAll(
        ship => inAppService.Reference.GetProduct(ship.PurchaseID) is { isOutOfCommision: true } && !IsOwned(ship));

    public void RemoveShipFromList(PlayerShipConfig playerShipConfig) => AvailableShipList.Remove(playerShipConfig);

    public void AppendUsedShipList() => UsedShipList.Add(LastUsedPlayerShipConfig);

    public void SetLastUsedShip(PlayerShipConfig lastUsedShip) => LastUsedPlayerShipConfig = lastUsedShip;

    /// <summary>Draws the ship of the next continue: an owned one while any is left, and otherwise any at all.</summary>
    public PlayerShipConfig SetRandomShipConfig()
    {
        bool hasSpare = AvailableShipList.Count > 0;
        if (!hasSpare || GetPurchasedPlayerShips().Count == 1) IsRandomShipUsed = true;

        List<PlayerShipConfig> choice = hasSpare ? AvailableShipList : AllShips;
        PlayerShipConfig ship = choice[Rng.Range(0, choice.Count)];
        RemoveShipFromList(ship);
        return NewPlayerShipConfig = ship;
    }

    public void SetNewShipConfig(PlayerShipConfig shipConfig) => NewPlayerShipConfig = shipConfig;

    public void EnableForceUseLastShip() => ForceUseLastShip = true;

    public void DisableForceUseLastShip() => ForceUseLastShip = false;

    private bool IsOwned(PlayerShipConfig ship) => inAppService.Reference.HasInAppPurchase(ship.PurchaseID);
}
