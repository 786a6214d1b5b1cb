namespace Zyrona.Game.Gameplay.Presentation.Themes;

/// <summary>A visualizer with one template for each theme.</summary>
public sealed class GameThemeVisualizer : GameThemeVisualizerBase
{
    [Authored] internal SceneObject[] themeVisuals = [];
    [Authored] internal bool alwaysUseDefault;

    /// <summary>Read by <see cref="OverrideEnemyMaterialControl"/> only; it does not change which template is shown.</summary>
    public bool AlwaysUseDefault => alwaysUseDefault;

    protected override SceneObject? GetThemePrefab(GameTheme theme) => themeVisuals.ElementAtOrDefault((int)theme);
}
