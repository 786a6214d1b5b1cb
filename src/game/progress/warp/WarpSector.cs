using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress.Warp;

/// <summary>A sector that a run can start from: its prices and its stored state. Made on demand; do not keep it.</summary>
public sealed class WarpSector(int warpSectorIndex, WarpSectorConfig warpSectorConfig, WarpSectorData warpSectorData)
{
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<WarpSectorService> warpSectorService;

    /// <summary>Locked until a run reaches it, then buyable, then open. Stored by name.</summary>
    public enum State
    {
        Locked = 0,
        Buyable = 1,
        Open = 2,
    }

    public int WarpSectorIndex => warpSectorIndex;

    public int CoinsRequiredToBuy => warpSectorConfig.CoinsRequiredToBuy;

    public int WarpCapsulesRequiredToWarp => warpSectorConfig.WarpCapsulesRequiredToWarp;

    /// <summary>The last sector never ends.</summary>
    public bool IsInfinite => warpSectorIndex + 1 == warpSectorService.Reference.GetWarpSectorCount();

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    public State GetState() => warpSectorData.State;

    public void PlayerReachedSector()
    {
        if (GetState() != State.Locked) return;

        warpSectorData.State = State.Buyable;
        Record.SectorReachedToDisplayInMap = warpSectorIndex;
    }

    public bool IsPreviousSectorOpen() =>
        warpSectorIndex <= 0 || warpSectorService.Reference.GetWarpSector(warpSectorIndex - 1).GetState() == State.Open;

    public bool CanBuy() => Record.Coins.HasAmount(CoinsRequiredToBuy);

    public void Buy()
    {
        if (GetState() != State.Buyable) Log.Error($"WarpSector was being bought while in state {GetState()}");
        if (!CanBuy())
        {
            Log.Error("Not enough coins to buy warp sector or previous sector not open");
            return;
        }

        Record.Coins.RemoveAmount(CoinsRequiredToBuy);
        warpSectorData.State = State.Open;
        playerSaveDataService.Reference.Save();
    }

    public bool CanUseWarp() => Record.WarpCapsules.HasAmount(WarpCapsulesRequiredToWarp);

    /// <summary>Only pays, and can overdraw: the caller asks <see cref="CanUseWarp"/> first and starts the run.</summary>
    public void UseWarp()
    {
        if (GetState() != State.Open) Log.Error($"Using warp to sector when the state was {GetState()}");
        Record.WarpCapsules.RemoveAmount(WarpCapsulesRequiredToWarp);
        playerSaveDataService.Reference.Save();
    }
}
