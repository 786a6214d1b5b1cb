/*
 * Keeps one theme and passes each change through ChangeUIThemeTo, whether it comes from the
 * triggers in the config or is forced by hand from the tweak panel. The config is consulted once
 * in the constructor and again at each ForceUpdateTheme. A forced theme therefore holds only until
 * the next such call.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Debug;

namespace Zyrona.Game.Gameplay.Presentation;

/// <summary>The seasonal theme of the menus. It changes when it is asked to look at the date, not as time passes.</summary>
[TweakableClass]
public sealed class UIThemeService
{
    private ServiceReference<ConfigService> configService;
    private ServiceReference<ITweakPanelService> tweakPanelService;

    [TweakableField(TweakFlag.ReadOnly)] private UITheme uiTheme;

    public UIThemeService()
    {
        UpdateThemeFromConfig();
        tweakPanelService.WaitForInstance(panel => panel.RegisterTweakableObject(this));
    }

    public delegate void UIThemeChangedDelegate(UITheme newUITheme, UITheme oldUITheme);

    public event UIThemeChangedDelegate? OnUIThemeChangedEvent;

    public UITheme UITheme => uiTheme;

    /// <summary>
    /// Raises the change event only if the triggers now yield another theme than the one in force.
    /// </summary>
    [TweakAction]
    public void ForceUpdateTheme() => UpdateThemeFromConfig();

    public void ChangeUIThemeTo(UITheme theme)
    {
        UITheme old = uiTheme;
        if (theme == old) return;

        uiTheme = theme;
        OnUIThemeChangedEvent?.Invoke(theme, old);
    }

    private void UpdateThemeFromConfig() => ChangeUIThemeTo(configService.Reference.Config.UIThemeConfig.GetThemeFromTriggers());

    [TweakAction]
    private void ForceFrostelTheme() => ChangeUIThemeTo(UITheme.Frostel);

    [TweakAction]
    private void ForceDefaultTheme() => ChangeUIThemeTo(UITheme.Default);

    /// <summary>
    /// The flag is static, so it applies to the triggers as a whole; the theme is then worked out
    /// again at once, as clearing the flag does not itself change it.
    /// </summary>
    [TweakAction]
    private void UsePlainClock()
    {
        UIThemeTrigger.USE_STEADY_CLOCK = false;
        ForceUpdateTheme();
    }

    [TweakAction]
    private void RunTimeTest() =>
        configService.Reference.Config.UIThemeConfig.GetThemeTrigger(UITheme.Frostel).RunCurrentTimeTest();
}
