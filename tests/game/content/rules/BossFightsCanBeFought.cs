/*
 * Cross-checks the tables behind the boss fights. Boss rows name sequences, sequences name bursts,
 * and bursts name weapons found on the boss itself, so the lookups are built first and each link
 * is then followed. ToDictionary also throws on a duplicate key, which ContentCheck reports.
 */
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Ships.Bosses;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every boss sector has its fight, and every name in the fights' tables means something.</summary>
public sealed class BossFightsCanBeFought : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        BossPlayController fights = content.All<BossPlayController>().Single();
        var weapons = fights.Boss.SceneObject.FindAllInChildren<IAttackGenerator>(includeInactive: true)
            .Select(weapon => weapon.Key).ToHashSet();
        var bursts = fights.burstBalance.dataArray.ToDictionary(burst => burst.Key);
        var sequences = fights.burstSequenceBalance.dataArray.ToDictionary(
            row => row.Key, row => row.Burstsequence.ConvertGoogleSheetStringToArray());

        foreach (var (tier, sector) in content.All<SectorController>().Single().SectorData.Index())
        {
            // Tiers count from 0 but the table's sectors from 1, so tier 4 needs a row for sector
            // 5. A row without a boss event is as wrong as an event without a row.
            bool hasRow = fights.bossBalance.dataArray.Any(row => row.Sector == tier + 1);
            if (hasRow != sector.GameplayEvents.Contains(GameplayEvent.Boss))
            {
                yield return $"Sector {tier + 1} and the boss table disagree.";
            }
        }

        foreach (BurstBalanceData burst in bursts.Values)
        {
            if (!weapons.Contains(burst.Cannon)) yield return $"Burst {burst.Key} names no weapon of the boss.";
        }

        // Except also removes duplicates, so a missing burst is reported once however many
        // sequences name it.
        foreach (string unknown in sequences.Values.SelectMany(keys => keys).Except(bursts.Keys))
        {
            yield return $"There is no burst {unknown}.";
        }

        // Distinct works within one sequence, so reusing a weapon there is fine. If sequence one
        // fires L twice and sequence two fires L once, the joined list is L, L and the count of 2
        // marks it as shared. Bursts missing from the table are skipped, having been reported
        // above, but an unknown sequence key throws.
        foreach (BossBalanceData boss in fights.bossBalance.dataArray)
        {
            // A second attack on a weapon cuts the first one short, and the sequence that waited for it never goes on.
            bool shared = boss.Burstsequences.ConvertGoogleSheetStringToArray()
                .SelectMany(key => sequences[key].Where(bursts.ContainsKey).Select(burst => bursts[burst].Cannon).Distinct())
                .CountBy(weapon => weapon)
                .Any(uses => uses.Value > 1);
            if (shared) yield return $"Two sequences of boss {boss.Key} use one weapon.";
        }
    }
}
