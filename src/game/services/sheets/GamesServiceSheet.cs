/*
 * Shows achievements and scores that the caller passes in, as lists of rows copied from two
 * templates. Opening fills both lists, whichever tab was asked for, so switching tabs later only
 * changes which page is visible. Rows are kept between openings and reused.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Services.Sheets;

/// <summary>
/// The values serve as indexes into the sheet's tabs, so their order must match.
/// </summary>
public enum GamesServiceTab
{
    Achievements,
    Leaderboard,
}

/// <param name="Percent">100 is unlocked.</param>
public sealed record AchievementStanding(AchievementsBalanceData Goal, int Percent);

public sealed record LeaderboardEntry(long Score, DateTime Date);

/// <summary>The achievements and the best scores, on a tab each.</summary>
public sealed class GamesServiceSheet : Sheet
{
    /// <summary>In the order of <see cref="GamesServiceTab"/>.</summary>
    [Authored] internal SheetTab[] tabs = [];
    [Authored] internal AchievementRow achievementTemplate = null!;
    [Authored] internal ScoreRow scoreTemplate = null!;
    [Authored] internal Label unlockedText = null!;
    [Authored] internal SceneObject noScoresNote = null!;

    private readonly List<AchievementRow> achievementRows = [];
    private readonly List<ScoreRow> scoreRows = [];

    public void Open(GamesServiceTab tab, IReadOnlyList<AchievementStanding> achievements, IReadOnlyList<LeaderboardEntry> scores)
    {
        Fill(achievementRows, achievementTemplate, achievements.Count, (row, index) => row.Show(achievements[index]));
        // Rank is simply the place in the list, counted from 1, so the scores must arrive with the
        // best first.
        Fill(scoreRows, scoreTemplate, scores.Count, (row, index) => row.Show(index + 1, scores[index]));
        int unlocked = achievements.Count(standing => standing.Percent >= 100);
        unlockedText.Text = string.Create(CultureInfo.InvariantCulture, $"{unlocked} / {achievements.Count}");
        noScoresNote.SetActive(scores.Count == 0);
        Open();
        // Selected after opening, so the sheet is already active when the tab updates the layout
        // and sets its scroll position.
        Select(tabs[(int)tab]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (SheetTab tab in tabs) tab.button.Clicked.Add(() => Select(tab));
    }

    /// <summary>
    /// Makes copies until there are enough rows and hides the surplus. With 5 rows from an earlier
    /// opening and 3 items now, rows 0 to 2 are filled and 3 and 4 are switched off. The template
    /// itself is not in the list and is left as it is.
    /// </summary>
    private static void Fill<T>(List<T> rows, T template, int count, Action<T, int> show) where T : Component
    {
        while (rows.Count < count) rows.Add(template.CopyObject(template.Transform.Parent));
        foreach ((int index, T row) in rows.Index())
        {
            row.SceneObject.SetActive(index < count);
            if (index < count) show(row, index);
        }
    }

    private void Select(SheetTab selected)
    {
        foreach (SheetTab tab in tabs) tab.SetSelected(tab == selected);
    }
}
