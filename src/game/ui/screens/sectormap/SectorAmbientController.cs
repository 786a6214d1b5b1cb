/*
 * Looks up the settings for the map's focus height on each update and writes them to the global
 * atmosphere. OnCreate sorts the areas from the bottom up, and SettingsAt relies on that order to
 * find neighbours.
 */
namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>Gives the map the fog and light of the area in view, and blends them in the gaps between areas.</summary>
public sealed class SectorAmbientController : Component
{
    private SectorMapContent controls = null!;
    private SectorAmbientArea[] ambientAreas = [];

    public static void ApplyRenderSettings(LocalRenderSettings settings) => settings.Apply();

    protected override void OnCreate()
    {
        controls = SceneObject.FindInParents<SectorMapContent>()!;
        ambientAreas = [.. SceneObject.FindAllInChildren<SectorAmbientArea>().OrderBy(area => area.Transform.Position.Y)];
    }

    protected override void Update() => SetLightingSettings();

    private void SetLightingSettings() => ApplyRenderSettings(SettingsAt(controls.FocusPosition));

    private LocalRenderSettings SettingsAt(float height)
    {
        // Stops at the first area whose position is not below the height, or at the last area.
        // With areas at 0, 100 and 200, a height of 130 gives index 2.
        int index = 0;
        while (index < ambientAreas.Length - 1 && ambientAreas[index].Transform.Position.Y < height) index++;

        SectorAmbientArea upper = ambientAreas[index];
        if (index == 0 || height > upper.BottomPosition) return upper.RenderSettings;

        SectorAmbientArea lower = ambientAreas[index - 1];
        // In a gap from 40 to 60, a height of 45 gives 0.25, a quarter of the way to the upper
        // light.
        float fraction = Scalar.InverseLerp(lower.TopPosition, upper.BottomPosition, height);
        return height < lower.TopPosition ? lower.RenderSettings : lower.RenderSettings.BlendTo(upper.RenderSettings, fraction);
    }
}
