/*
 * Writes one score with its rank and date into a row of the list.
 */
using System.Globalization;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Services.Sheets;

/// <summary>One of the best scores.</summary>
public sealed class ScoreRow : Component
{
    [Authored] internal Label rank = null!;
    [Authored] internal Label date = null!;
    [Authored] internal Label score = null!;
    [Authored] internal SceneObject[] whenFirst = [];

    public void Show(int position, LeaderboardEntry entry)
    {
        // The invariant culture keeps digits and calendar the same whatever the device's language.
        rank.Text = position.ToString(CultureInfo.InvariantCulture);
        date.Text = entry.Date.ToString("yyyy-MM-dd  HH:mm", CultureInfo.InvariantCulture);
        score.Text = entry.Score.ToString(CultureInfo.InvariantCulture);
        // Positions count from 1, so these parts appear for the best score alone.
        foreach (SceneObject part in whenFirst) part.SetActive(position == 1);
    }
}
