/*
 * Compares the warp map, the maple settings and the sector multipliers with one shared sector
 * count, and tests the price of the first two sectors. The configuration getters count sectors
 * from 0, while the multiplier rows number them from 1.
 */
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Metagame;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>The lists that are indexed by sector agree in length, and the first two sectors suit the map's tutorial.</summary>
public sealed class EverySectorHasItsEntries : IContentRule
{
    /// <summary>
    /// The rules for formations, paths and sectors loop over or compare with this number too, so
    /// changing it moves their limits as well.
    /// </summary>
    public const int SectorCount = 11;

    public IEnumerable<string> Check(GameContent content)
    {
        WarpSectorsConfig map = content.Config.WarpSectorsConfig;
        MapleSpawningConfig maples = content.Config.MapleSpawningConfig;
        int[] numbers = [.. content.All<SectorBalance>().Single().dataArray.Select(row => row.Sector)];

        if (map.GetAmountOfWarpSectorConfigs() != SectorCount) yield return $"The map needs {SectorCount} sectors.";
        if (maples.MaplesAvailablePerSector.Length != SectorCount) yield return $"Maples need {SectorCount} allowances.";
        if (maples.GetMapleSpawnDataCount() != SectorCount) yield return $"Maples need {SectorCount} spawn records.";
        // Order matters as well as content: a gap, a repeated number or two swapped rows fail.
        if (!numbers.SequenceEqual(Enumerable.Range(1, SectorCount)))
        {
            yield return $"The multipliers must run from 1 to {SectorCount}.";
        }

        if (map.GetWarpSectorConfig(0).WarpCapsulesRequiredToWarp != 0)
        {
            yield return "A player without capsules could not start a run.";
        }

        if (map.GetWarpSectorConfig(1) is not { CoinsRequiredToBuy: 0, WarpCapsulesRequiredToWarp: <= 2 })
        {
            yield return "The map's tutorial could not pay for the second sector.";
        }
    }
}
