using Zyrona.Engine;
using Zyrona.Game.Debug;

namespace Zyrona.Game.Data.Metagame;

/// <summary>
/// How many maples each sector offers in a day, and where and for how long they appear. Both are indexed by tier.
/// </summary>
public sealed class MapleSpawningConfig : IAsset
{
    [Authored] internal MapleSpawnData[] mapleSpawnData = [];

    private ServiceReference<ITweakPanelService> tweakPanelService;

    [Authored] public int[] MaplesAvailablePerSector { get; internal set; } = [];

    public MapleSpawnData GetMapleSpawnData(int index) => mapleSpawnData[index];

    public int GetMapleSpawnDataCount() => mapleSpawnData.Length;

    /// <summary>In a build without a panel nothing ever happens.</summary>
    internal void OfferToDeveloperPanel() => tweakPanelService.WaitForInstance(panel =>
    {
        for (int i = 0; i < mapleSpawnData.Length; i++)
        {
            mapleSpawnData[i].Index = i + 1;
            panel.RegisterTweakableObject(mapleSpawnData[i]);
        }
    });
}
