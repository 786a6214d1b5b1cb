using System.Collections;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Sheets;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>What everything that waits in the menu's popup queue must ask when its turn comes.</summary>
internal static class MenuExtensions
{
    public static bool IsInMenu(this UIManager manager) => manager.CurrentScreen?.SceneObject.Name == ScreenReference.SCREEN_MENU;

    /// <summary>
    /// Holds a turn back while the menu is current but lies under the splash, an ad, a reward or an alert. Otherwise, and as soon
    /// as the menu is uncovered or left, the turn is taken at once.
    /// </summary>
    public static void WhenMenuIsNotCovered(this UIManager manager, Action takeTurn)
    {
        SplashScreen? splash = Scenes.Find<SplashScreen>();
        if (IsCovered()) Routine.Start(AwaitView());
        else takeTurn();

        bool IsCovered() => manager.IsInMenu() && (splash.IsAlive() || IsAnOverlayUp(manager));

        IEnumerator AwaitView()
        {
            while (IsCovered()) yield return null;
            takeTurn();
        }
    }

    private static bool IsAnOverlayUp(UIManager manager) =>
        manager.IsScreenShown(ScreenReference.SCREEN_GACHA)
        || ServiceLocator.Get<AlertService>().IsDisplaying
        || ServiceLocator.Get<ZyronaMediationAdProvider>().IsShowingInterstitial
        || KitSheets.Current.AdCard.IsOpen
        || KitSheets.Current.PromoBanner.IsOpen;
}
