using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Missions;

/// <summary>How a mission's progress reads, wherever it is shown.</summary>
internal static class MissionProgress
{
    public const string MISSION_PROGRESS_KEY = "MissionProgressText";
    public const string MISSION_COMPLETE_KEY = "MissionCompleteText";

    /// <summary>The least that a mission under way shows, so that its first kill or pickup is seen.</summary>
    public const float MINIMAL_PROGRESS_VALUE = 0.1f;

    public static void Show(Mission mission, Slider bar, Label text)
    {
        // Nothing done is an empty bar: a sliver beside "0 / 200" reads as progress that is not there.
        float fraction = mission.GetProgressFraction();
        bar.Value = fraction > 0 ? MathF.Max(fraction, MINIMAL_PROGRESS_VALUE) : 0;
        text.Text = mission.IsCompleted()
            ? MISSION_COMPLETE_KEY.Localize()
            : new LocalizationKey(MISSION_PROGRESS_KEY).FormatLocalized(mission.GetProgressAmount(), mission.GetGoalAmount());
    }
}
