/*
 * Asks for the record on every read and creates its chest on first use, so the chest follows a
 * record that has been replaced. Creating one does not save.
 */
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress.Chest;

/// <summary>Hands out the free chest of the live record.</summary>
public sealed class FreeRewardChestService
{
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public FreeRewardChest FreeRewardChest
    {
        get
        {
            PlayerSaveData record = playerSaveDataService.Reference.PlayerSaveData;
            if (record.FreeRewardChest is null) record.SetFreeRewardChest(new());
            return record.FreeRewardChest!;
        }
    }
}
