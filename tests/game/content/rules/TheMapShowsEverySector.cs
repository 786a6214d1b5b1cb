/*
 * Compares the number of warp sectors in the configuration with the number of button positions on
 * the sector map, and yields one complaint if they differ either way.
 */
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>The map has a place for each sector.</summary>
public sealed class TheMapShowsEverySector : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        int sectors = content.Config.WarpSectorsConfig.GetAmountOfWarpSectorConfigs();
        if (content.All<SectorMapContent>().Single().sectorMapButtonPositions.Length != sectors)
        {
            yield return $"The map needs {sectors} positions.";
        }
    }
}
