using Zyrona.Engine;

namespace Zyrona.Game.Data;

/// <summary>The scores at which a run is cheered on.</summary>
public sealed class ScoreMilestoneConfig : IAsset
{
    [Authored] internal List<ScoreMilestoneConfigEntry> scoreMilestoneConfigEntries = [];

    /// <summary>Nothing is sorted here: the file lists them in ascending order.</summary>
    public List<ScoreMilestoneConfigEntry> GetSortedScoreMilestoneConfigEntries() => scoreMilestoneConfigEntries;
}

/// <summary>A score, and the key of the message shown on reaching it.</summary>
public sealed class ScoreMilestoneConfigEntry
{
    [Authored] public int shownAtScore = 1000;
    [Authored] public string localizedKey = "";
}
