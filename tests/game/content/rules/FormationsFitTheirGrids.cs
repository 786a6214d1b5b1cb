/*
 * Checks that each formation grid can hold the ships that the stages send to it, sector by sector.
 * For each tier, Check finds the grid that the balance row names and tests the row's comma lists.
 * It then passes each wave of each stage allowed in that tier through ShipsThatSettle, which works
 * out the ships, and FaultsOf, which counts them against the slots.
 */
using Zyrona.Content.Configuration;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Formation;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every formation has a slot for each ship that flies into it, and a flag for each slot.</summary>
public sealed class FormationsFitTheirGrids : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        Dictionary<string, Grid> grids = content.All<Grid>().ToDictionary(grid => grid.SceneObject.Name);
        IReadOnlyList<StageConfig> stages = content.All<StagesGenerator>().Single().AllStages;
        GridProgressionBalanceData[] rows = BalanceTables.Formations.dataArray;

        for (int tier = 0; tier < EverySectorHasItsEntries.SectorCount; tier++)
        {
            // Tiers beyond the table reuse its last row. With 8 rows, tiers 7 to 10 all read row
            // 7.
            GridProgressionBalanceData row = rows[Math.Min(tier, rows.Length - 1)];
            if (!grids.TryGetValue(row.Gridname, out Grid? grid))
            {
                yield return $"There is no formation '{row.Gridname}'.";
                continue;
            }

            if (row.GridShootPosition.Split(',').Length != grid.Slots.Length) yield return $"Tier {tier} lacks flags.";
            if (row.MinMaxIntervalBetweenShooters.Split(',').Length != 2) yield return $"Tier {tier} needs two intervals.";

            foreach (StageConfig stage in stages.Where(stage => !stage.Excluded.Contains(tier)))
            {
                foreach (string fault in stage.Waves.SelectMany(wave => FaultsOf(stage, ShipsThatSettle(wave, tier), grid)))
                {
                    yield return $"{stage.Balance.Name} in tier {tier} {fault}.";
                }
            }
        }
    }

    /// <summary>
    /// Only events of type Grid count. The row is the one at the tier's place among the spline's
    /// rows, or the last if there are fewer, and no row means no ships. The types repeat in turn: 5
    /// ships with a rotation of A and B give 3 of A and 2 of B.
    /// </summary>
    private static IEnumerable<Enemy.Type> ShipsThatSettle(WaveConfig wave, int tier) =>
        from timed in wave.WaveTimeEvents
        let config = timed.WaveEventConfig
        where config.WaveEventType == WaveEventConfig.Type.Grid
        let rows = BalanceTables.PathProgression.dataArray.Where(row => row.Name == config.Spline)
        from ship in Enumerable.Range(0, rows.Take(tier + 1).LastOrDefault()?.Enemyamount ?? 0)
        select config.EnemyTypesRotation[ship % config.EnemyTypesRotation.Count];

    /// <summary>
    /// Ships are counted for one wave at a time, and waves are not added together. A stage without
    /// a grid fails for each type that it sends.
    /// </summary>
    private static IEnumerable<string> FaultsOf(StageConfig stage, IEnumerable<Enemy.Type> ships, Grid grid)
    {
        foreach (var (type, count) in ships.CountBy(type => type))
        {
            int slots = grid.Slots.Count(slot => slot.EnemiesType == type);
            if (stage is not GridStageConfig) yield return "sends ships to a formation that it does not have";
            else if (count > slots) yield return $"sends {count} of {type} to {slots} slots";
        }
    }
}
