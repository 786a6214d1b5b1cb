using Zyrona.Engine;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Data.Metagame;

/// <summary>The seasons in which the menus dress up. Where two overlap, the earlier in the list wins.</summary>
public sealed class UIThemeConfig : IAsset
{
    [Authored] internal UIThemeTrigger[] triggers = [];

    public UITheme GetThemeFromTriggers() => Array.Find(triggers, trigger => trigger.IsTriggerValid())?.Theme ?? UITheme.Default;

    public UIThemeTrigger GetThemeTrigger(UITheme theme) => triggers.First(trigger => trigger.Theme == theme);
}
