/*
 * Finds a reward's presentation by a search that returns the first entry of the type and throws
 * when there is none.
 */
using Zyrona.Engine;

namespace Zyrona.Game.Data.Shop;

/// <summary>The presentation of every kind of reward.</summary>
public sealed class GachaItemsConfig : IAsset
{
    [Authored] internal List<GachaItemConfig> gachas = [];

    public GachaItemConfig GetGachaConfig(GachaItemType type) => gachas.Find(item => item.GachaType == type)
        ?? throw new KeyNotFoundException($"Product type {type} could not be found in config");
}
