/*
 * Fills a bar and a label from a mission, so that the screens using it show progress alike.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Missions;

/// <summary>How a mission's progress reads, wherever it is shown.</summary>
internal static class MissionProgress
{
    public const string MISSION_PROGRESS_KEY = "MissionProgressText";
    public const string MISSION_COMPLETE_KEY = "MissionCompleteText";

    /// <summary>A fresh mission still shows a sliver.</summary>
    public const float MINIMAL_PROGRESS_VALUE = 0.1f;

    public static void Show(Mission mission, Slider bar, Label text)
    {
        // A fraction of 0.03 is drawn as 0.1, while 0.5 stays 0.5. Only the bar is lifted; the
        // label below gets the real amounts.
        bar.Value = MathF.Max(mission.GetProgressFraction(), MINIMAL_PROGRESS_VALUE);
        text.Text = mission.IsCompleted()
            ? MISSION_COMPLETE_KEY.Localize()
            : new LocalizationKey(MISSION_PROGRESS_KEY).FormatLocalized(mission.GetProgressAmount(), mission.GetGoalAmount());
    }
}
