using Zyrona.Game.Gameplay.Presentation.Materials;

namespace Zyrona.Game.Gameplay.Presentation.Themes;

/// <summary>For an enemy that looks the same in every theme: it keeps the materials that it found first.</summary>
public sealed class OverrideEnemyMaterialControl : EnemyMaterialControl
{
    [Authored] internal GameThemeVisualizer gameThemeVisualizer = null!;

    protected override void OnGameThemeChanged(GameTheme newGameTheme, GameTheme oldGameTheme)
    {
        if (!gameThemeVisualizer.AlwaysUseDefault) base.OnGameThemeChanged(newGameTheme, oldGameTheme);
    }
}
