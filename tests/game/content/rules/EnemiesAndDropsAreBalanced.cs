/*
 * Checks the enemy balance table and the pickup table for the rows that the game looks up by type
 * and tier. Check reads each table through Single, so a missing or second table throws instead of
 * yielding a message. Faults are yielded as they are found, first for enemies and then for drops.
 */
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>The row lookups find a usable row for every enemy and every drop, in every sector.</summary>
public sealed class EnemiesAndDropsAreBalanced : IContentRule
{
    private static readonly PickUpType[] Drops =
        [PickUpType.Coins, PickUpType.Ability, PickUpType.FireRate, PickUpType.WarpCapsule, PickUpType.Credits];

    public IEnumerable<string> Check(GameContent content)
    {
        EnemyBalanceData[] enemies = content.All<EnemyBalance>().Single().dataArray;
        foreach (Enemy.Type type in Enum.GetValues<Enemy.Type>())
        {
            int[] tiers = [.. enemies.Where(row => row.EnemyType == type).Select(row => row.Tier)];
            // The rows keep their table order here. Tiers 0, 1, 2 pass, while 0, 2, 1 and 0, 1, 1
            // fail, as does a type without rows.
            if (tiers is not [0, ..] || !tiers.SequenceEqual(tiers.Distinct().Order()))
            {
                yield return $"{type}'s tiers must rise from 0.";
            }
        }

        foreach (EnemyBalanceData row in enemies.Where(row => row.Healthmultiplier <= 0 || row.BulletSpeedMultiplier <= 0))
        {
            yield return $"{row.EnemyType} has no health or no bullet speed in tier {row.Tier}.";
        }

        PickupsProgressionBalanceData[] pickups = content.All<PickupsProgressionBalance>().Single().dataArray;
        foreach (PickUpType drop in Drops.Except(pickups.Select(row => row.PICKUPTYPE)))
        {
            yield return $"{drop} has no drop chance.";
        }
    }
}
