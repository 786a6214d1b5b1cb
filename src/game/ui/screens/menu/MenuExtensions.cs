using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>What everything that waits in the menu's popup queue must ask when its turn comes.</summary>
internal static class MenuExtensions
{
    public static bool IsInMenu(this UIManager manager) => manager.CurrentScreen?.SceneObject.Name == ScreenReference.SCREEN_MENU;
}
