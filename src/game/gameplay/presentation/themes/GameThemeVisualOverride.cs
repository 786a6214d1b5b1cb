/*
 * Picks the first override whose theme matches, or else the default. Themes without an override
 * yield the same template, so the base class keeps its present instance when changing between
 * them.
 */
namespace Zyrona.Game.Gameplay.Presentation.Themes;

public sealed record VisualOverride([field: Authored] GameTheme Theme, [field: Authored] SceneObject VisualPrefab);

/// <summary>A visualizer with one template for all themes but a few.</summary>
public sealed class GameThemeVisualOverride : GameThemeVisualizerBase
{
    [Authored] internal SceneObject defaultVisualPrefab = null!;
    [Authored] internal VisualOverride[] visualOverrides = [];

    protected override SceneObject? GetThemePrefab(GameTheme theme) =>
        Array.Find(visualOverrides, entry => entry.Theme == theme)?.VisualPrefab ?? defaultVisualPrefab;
}
