using Zyrona.Game.Gameplay.Presentation.Themes;

namespace Zyrona.Game.UI.Screens.Missions;

/// <summary>The model that stands for a mission, in the look of the current theme.</summary>
public sealed class MissionVisualizer : Component
{
    private GameThemeVisualizerBase? gameThemeVisualizer;

    public void Initialize()
    {
        gameThemeVisualizer ??= SceneObject.Get<GameThemeVisualizerBase>();
        // One from the pool is following the theme already.
        gameThemeVisualizer.Reset();
        gameThemeVisualizer.Initialize();
    }

    /// <summary>Stands it exactly on the anchor, and initializes it.</summary>
    internal void ShowOn(Transform anchor)
    {
        Transform.SetParent(anchor, keepWorldPose: false);
        SceneObject.At(Vector3.Zero).Turned().Scaled(1);
        Initialize();
    }
}
