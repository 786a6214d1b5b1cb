using Zyrona.Game.Data;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress.Warp;

/// <summary>Knows how far the player has come, and marks each sector that a run enters as reached.</summary>
public sealed class WarpSectorService
{
    private readonly WarpSectorsConfig config = ServiceLocator.Get<ConfigService>().Config.WarpSectorsConfig;

    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public WarpSectorService() =>
        ServiceLocator.Get<GameplayController>().SectorController.OnSectorChangedEvent += OnSectorChanged;

    private List<WarpSectorData> Stored => playerSaveDataService.Reference.PlayerSaveData.WarpSectorsData;

    public int GetWarpSectorCount() => config.GetAmountOfWarpSectorConfigs();

    public WarpSector GetWarpSector(int index) => new(index, config.GetWarpSectorConfig(index), Stored[index]);

    public int GetReachedSector() => Math.Max(0, Stored.FindLastIndex(static sector => sector.State != WarpSector.State.Locked));

    public int GetHighestSectorUnlocked() =>
        Math.Max(0, Stored.FindLastIndex(static sector => sector.State == WarpSector.State.Open));

    /// <summary>The sector that can be bought next, or else the highest open one.</summary>
    public int GetHighestSectorInteractable()
    {
        int next = GetHighestSectorUnlocked() + 1;
        return next < Stored.Count && Stored[next].State == WarpSector.State.Buyable ? next : next - 1;
    }

    private void OnSectorChanged(int sector) => GetWarpSector(sector).PlayerReachedSector();
}
