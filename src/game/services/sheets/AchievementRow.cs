/*
 * Fills one row of the achievements list from a standing, setting every part each time so that a
 * row can be reused for another achievement.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Services.Sheets;

/// <summary>An achievement, and how far the player has come with it.</summary>
public sealed class AchievementRow : Component
{
    [Authored] internal ImageView icon = null!;
    [Authored] internal Label title = null!;
    [Authored] internal Label description = null!;
    [Authored] internal Label percent = null!;
    [Authored] internal ImageView bar = null!;
    [Authored] internal SceneObject[] whenUnlocked = [];
    [Authored] internal SceneObject[] whenLocked = [];

    /// <summary>In the order of <see cref="AchievementType"/>.</summary>
    [Authored] internal Picture[] icons = [];

    public void Show(AchievementStanding standing)
    {
        // The enum's value is the index, so the icons must reach at least as far as the highest
        // type shown.
        icon.Picture = icons[(int)standing.Goal.ACHIEVEMENTTYPE];
        title.Text = standing.Goal.Title.Localize();
        description.Text = new LocalizationKey(standing.Goal.Description).FormatLocalized(standing.Goal.Amount);
        percent.Text = string.Create(CultureInfo.InvariantCulture, $"{standing.Percent}%");
        // Fill runs from 0 to 1, so 40 percent gives 0.4.
        bar.Fill = standing.Percent / 100f;
        // The two sets are opposites: 99 percent still shows the locked parts, and 100 swaps them.
        foreach (SceneObject part in whenUnlocked) part.SetActive(standing.Percent >= 100);
        foreach (SceneObject part in whenLocked) part.SetActive(standing.Percent < 100);
    }
}
