/*
 * Each call to ShowMissionProgress fetches the current mission, refreshes bar and text, and swaps
 * the pooled model only if the mission has changed.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Missions;

namespace Zyrona.Game.UI.Screens.Missions;

/// <summary>The daily mission in one line, for the pause and the end of a run.</summary>
public sealed class MissionProgressDisplay : Component
{
    [Authored] internal Slider progressBar = null!;
    [Authored] internal Label progressText = null!;
    [Authored] internal Transform objectiveTransform = null!;
    [Authored] internal SceneObject visualsParent = null!;

    private MissionVisualizer? missionVisualizer;
    private Mission? currentMission;
    private ServiceReference<MissionService> missionService;

    public void ShowMissionProgress()
    {
        Mission mission = missionService.Reference.GetCurrentMission();
        // A completed mission stays visible until its reward is claimed.
        visualsParent.SetActive(!(mission.IsCompleted() && mission.IsClaimed()));
        if (mission != currentMission)
        {
            currentMission = mission;
            // The old model goes back to the pool before the new one is taken. Repeated calls for
            // the same mission skip this block and keep the model.
            if (missionVisualizer is not null) SimplePool.Despawn(missionVisualizer.SceneObject);
            missionVisualizer = SimplePool.Spawn(mission.GetMissionVisualizer(), Vector3.Zero, Quaternion.Identity);
            missionVisualizer.ShowOn(objectiveTransform);
        }

        MissionProgress.Show(mission, progressBar, progressText);
    }
}
