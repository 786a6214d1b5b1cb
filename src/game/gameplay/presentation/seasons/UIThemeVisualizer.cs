/*
 * Listens for theme changes from the screen's initialization until it is destroyed, and keeps one
 * visual showing for the theme in force. The first visual is made in OnScreenShow, and later ones
 * when the change event brings a different theme. Both ways end in ShowTheme, which clears the old
 * visual before it picks the new one.
 */
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Gameplay.Presentation.Seasons;

/// <summary>Shows the piece of its screen that belongs to the season.</summary>
public sealed class UIThemeVisualizer : Component, IOnScreenInitialize, IOnScreenShow
{
    /// <summary>One for each <see cref="UITheme"/>, in order: an object of the screen, or a template to make it from.</summary>
    [Authored] internal SceneObject[] themeVisuals = [];

    private SceneObject? visuals;
    private bool isInstantiatedFromPrefab;
    private UITheme currentTheme;

    private ServiceReference<UIThemeService> uiThemeService;

    public void OnScreenInitialize(UIBaseScreen baseScreen) => uiThemeService.Reference.OnUIThemeChangedEvent += OnUIThemeChanged;

    public void OnScreenShow()
    {
        if (visuals is null) ShowTheme(uiThemeService.Reference.UITheme);
    }

    protected override void OnDestroy() => uiThemeService.CachedReference?.OnUIThemeChangedEvent -= OnUIThemeChanged;

    private void OnUIThemeChanged(UITheme newUITheme, UITheme oldUITheme)
    {
        if (newUITheme != currentTheme) ShowTheme(newUITheme);
    }

    private void ShowTheme(UITheme theme)
    {
        currentTheme = theme;
        // Must run before isInstantiatedFromPrefab is overwritten: the flag still describes the
        // old visual, and a copy is destroyed while an object of the screen is only hidden for
        // later use.
        RemoveVisuals();

        SceneObject entry = themeVisuals[(int)theme];
        isInstantiatedFromPrefab = !entry.IsInScene;
        visuals = isInstantiatedFromPrefab ? entry.Copy(Transform) : entry;
        if (isInstantiatedFromPrefab) visuals.Transform.PlaceUnder(Transform);
        visuals.SetActive(true);
    }

    private void RemoveVisuals()
    {
        if (isInstantiatedFromPrefab) visuals?.Destroy();
        foreach (SceneObject entry in themeVisuals) entry.SetActive(false);
    }
}
