/*
 * Checks the sequence of events in each sector and the supply of stages for it. OrderFaults looks
 * at the events of one sector and at the step into the next. StageFaults plays through the sectors
 * with a running stage position and asks at each one which stages could be used. Both treat the
 * last sector as one that repeats.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Each sector's events are in an order that the run can follow, and there is always a stage to choose.</summary>
public sealed class SectorsCanBePlayed : IContentRule
{
    // Enough rounds of the endless sector to pass any limit that a stage could have been given.
    private const int RoundsOfTheLastSector = 20;

    public IEnumerable<string> Check(GameContent content)
    {
        List<SectorData> sectors = content.All<SectorController>().Single().SectorData;
        return OrderFaults(sectors).Concat(StageFaults(sectors, content.All<StagesGenerator>().Single().AllStages));
    }

    private static IEnumerable<string> OrderFaults(List<SectorData> sectors)
    {
        if (sectors.Count != EverySectorHasItsEntries.SectorCount) yield return $"There are {sectors.Count} sectors.";

        foreach (var (tier, sector) in sectors.Index())
        {
            List<GameplayEvent> events = sector.GameplayEvents;
            // The first event of the next sector is appended to test the border between the two.
            // The last sector is followed by itself.
            List<GameplayEvent> onwards = [.. events, sectors[Math.Min(tier + 1, sectors.Count - 1)].GameplayEvents[0]];
            string name = $"Sector {tier + 1}";

            if (events.Count(kind => kind == GameplayEvent.Stage) < 2) yield return $"{name} needs two stages for its maple.";
            // IndexOf gives -1 for a sector without a boss, which passes. The earliest place
            // allowed for a boss is index 2, the third event.
            if (events.IndexOf(GameplayEvent.Boss) is 0 or 1) yield return $"{name}'s boss comes too early to be introduced.";
            // The first hyperspace must be the last event, which also rules out a second one.
            if (events.IndexOf(GameplayEvent.Hyperspace) != events.Count - 1) yield return $"{name} must end in a hyperspace.";
            if (events.Contains(GameplayEvent.None)) yield return $"{name} has an empty event.";
            if (onwards.Zip(onwards.Skip(1)).Any(pair => pair.First == pair.Second && pair.First != GameplayEvent.Stage))
            {
                yield return $"{name} has a boss after a boss, or a hyperspace after a hyperspace.";
            }
        }
    }

    private static IEnumerable<string> StageFaults(List<SectorData> sectors, IReadOnlyList<StageConfig> stages)
    {
        if (!stages.Any(stage => stage.Balance.TYPE == Stage.Type.Boss)) yield return "The boss has no swarm stage.";

        // The position is never reset between sectors. With 3 stages in each of two sectors, the
        // second starts at position 3.
        int position = 0;
        foreach (var (tier, sector) in sectors.Index())
        {
            int count = sector.GameplayEvents.Count(kind => kind == GameplayEvent.Stage);
            // The last sector's stages are counted for many rounds: 3 stages give 60 positions
            // there, and other sectors are walked once.
            for (int i = 0; i < count * (tier == sectors.Count - 1 ? RoundsOfTheLastSector : 1); i++, position++)
            {
                IEnumerable<Stage.Type> usable = stages.Where(stage => stage.CanBeUsed(position, tier))
                    .Select(stage => stage.Balance.TYPE);
                // Both a Clear and a Grid stage must be usable at each position, so one kind
                // cannot stand in for the other.
                foreach (Stage.Type lacking in new[] { Stage.Type.Clear, Stage.Type.Grid }.Except(usable))
                {
                    yield return $"Sector {tier + 1} has no {lacking} stage for position {position}.";
                }
            }
        }

        // The generator draws from whatever is left in its pool, as long as one stage in it suits the sector.
        StageConfig[] drawn = [.. stages.Where(stage => stage.Balance.TYPE != Stage.Type.Boss)];
        // The stages open to a tier must share one Exclude value. Boss stages are left out of the
        // comparison.
        foreach (int tier in Enumerable.Range(0, sectors.Count))
        {
            if (drawn.Where(stage => !stage.Excluded.Contains(tier)).DistinctBy(stage => stage.Balance.Exclude).Count() > 1)
            {
                yield return $"Sector {tier + 1}'s stages must all exclude the same sectors, or others will leak into it.";
            }
        }
    }
}
