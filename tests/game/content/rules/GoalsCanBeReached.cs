/*
 * Checks the order of the score milestones, then reads the achievement rows for goals that could
 * not progress and for platform ids that are not unique.
 */
using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Milestones come in the order in which a run meets them, and every achievement counts something.</summary>
public sealed class GoalsCanBeReached : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        int[] scores = [.. content.Config.ScoreMilestoneConfig.scoreMilestoneConfigEntries.Select(entry => entry.shownAtScore)];
        // Equal neighbouring scores pass, since sorting leaves them in place.
        if (!scores.SequenceEqual(scores.Order())) yield return "The score milestones are out of order.";

        HashSet<string> ids = [""];
        foreach (AchievementsBalanceData row in content.All<AchievementsBalance>().Single().dataArray)
        {
            // The type tests apply to their own kind of achievement only, while an amount of zero
            // or less fails for any kind.
            bool countsNothing = row is { ACHIEVEMENTTYPE: AchievementType.KillEnemy, ENEMYTYPE: 0 }
                or { ACHIEVEMENTTYPE: AchievementType.PickUpPickup, PICKUPTYPE: 0 }
                or { Amount: <= 0 };
            if (countsNothing) yield return $"The achievement {row} counts nothing.";
            if (!ids.Add(row.GetPlatformID())) yield return $"The achievement {row} needs an id of its own.";
        }
    }
}
