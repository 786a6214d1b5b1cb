/*
 * Walks through a list of milestones as the score changes, holding the one to beat next. It
 * subscribes to the controller when constructed but stays silent until Reset loads the first
 * entry, and again once the list is used up. The entries must be sorted by rising score, since
 * only the current one is compared.
 */
using Zyrona.Game.Data;

namespace Zyrona.Game.Gameplay.Flow.Scoring;

/// <summary>Announces the score milestones in order, at most one for each change of the score.</summary>
public sealed class ScoreMilestoneGenerator
{
    private readonly ScoreController scoreController;
    private readonly List<ScoreMilestoneConfigEntry> scoreMilestoneConfigEntries;
    private ScoreMilestoneConfigEntry? milestoneToBeat;
    /// <summary>
    /// Points at the entry held in milestoneToBeat; -1 lets the pre-increment land on 0.
    /// </summary>
    private int nextScoreMilestoneIndex = -1;

    public ScoreMilestoneGenerator(ScoreController controller, List<ScoreMilestoneConfigEntry> entries)
    {
        (scoreController, scoreMilestoneConfigEntries) = (controller, entries);
        controller.OnScoreChangedEvent += OnScoreChanged;
    }

    public void Reset()
    {
        nextScoreMilestoneIndex = -1;
        milestoneToBeat = GetNextEntryToBeat();
    }

    public bool HasNextMilestone() => milestoneToBeat is not null;

    /// <summary>
    /// Each call moves the index on, so this is not a plain read. Past the end it returns null.
    /// </summary>
    public ScoreMilestoneConfigEntry? GetNextEntryToBeat() =>
        scoreMilestoneConfigEntries.ElementAtOrDefault(++nextScoreMilestoneIndex);

    private void OnScoreChanged(int score)
    {
        // With milestones at 1000 and 2000, a jump from 0 to 2500 announces 1000, and the next
        // change announces 2000.
        if (milestoneToBeat is null || score < milestoneToBeat.shownAtScore) return;
        scoreController.DispatchOnScoreMilestoneReachedEvent(milestoneToBeat);
        milestoneToBeat = GetNextEntryToBeat();
    }
}
