/*
 * Adds Amount to the coins in the player's record and saves at once, so that a bought pack does
 * not wait for a later save.
 */
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Data.Shop;

/// <summary>A pack of coins.</summary>
public sealed class CoinPackConsumableConfig : BaseConsumableConfig
{
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    [Authored] public int Amount { get; internal set; }

    public override void Retrieve()
    {
        IPlayerSaveDataService store = playerSaveDataService.Reference;
        store.PlayerSaveData.Coins.AddAmount(Amount);
        store.Save();
    }
}
