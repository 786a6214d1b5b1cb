using Zyrona.Game.Core.Json;
using Zyrona.Game.Data;

namespace Zyrona.Game.Progress.Maples;

/// <summary>The stored allowance of maples for one day. Times are ticks of the local clock.</summary>
public sealed class MapleSectorData
{
    public MapleSectorData() => Reset();

    /// <summary>By sector index.</summary>
    [FormerlyStoredAs("creditsAvailablePerSector")]
    public int[] MaplesAvailablePerSector { get; set; } = [];

    public long StartTime { get; set; }
    public long EndTime { get; set; }

    /// <summary>Refills the allowance for today.</summary>
    public void Reset()
    {
        (StartTime, EndTime) = DailyWindow.Today;
        MaplesAvailablePerSector = [.. ServiceLocator.Get<ConfigService>().Config.MapleSpawningConfig.MaplesAvailablePerSector];
    }
}
