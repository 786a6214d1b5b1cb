/*
 * Assembles the interface's tree and joins the controllers that its layouts share. Build makes the
 * shared pieces first, passes them to the layouts that need them, and nests the menu and alert
 * canvases in the root canvas of the run. Within a canvas, later children lie over earlier ones,
 * which is why Menus yields its screens from back to front. The record then hands the same
 * instances to the caller.
 */
using Zyrona.Content.UI.Alerts;
using Zyrona.Content.UI.Hud;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Highscores;
using Zyrona.Content.UI.Screens.Menu;
using Zyrona.Content.UI.Screens.Missions;
using Zyrona.Content.UI.Screens.Options;
using Zyrona.Content.UI.Screens.Rewards;
using Zyrona.Content.UI.Screens.SectorMap;
using Zyrona.Content.UI.Screens.Shop;
using Zyrona.Content.UI.Screens.Upgrades;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Framework.Placement;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Hud.Messages;
using Zyrona.Game.UI.Screens.Menu;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;

namespace Zyrona.Content.UI;

/// <summary>
/// The whole interface, in three layers: the run at the back, the menus over it, and alerts over everything. It hands out the
/// components that the rest of the scene is wired to.
/// </summary>
internal sealed record GameInterface(
    SceneObject Root, InputController Input, PauseController Pause, MessageDisplayController Messages, AlertService Alerts,
    UiQueue MenuQueue, SceneObject MapRig)
{
    /// <summary>
    /// The sort orders, not the places in the tree, decide which of the three canvases lies on top.
    /// </summary>
    private const int RunOrder = 0;
    public const int MenuOrder = 10;
    private const int AlertOrder = 20;

    public static GameInterface Build()
    {
        // Both are placed in the tree below and also returned, so callers hold the very components
        // that run.
        var (input, queue) = (new InputController(), new UiQueue());
        // One bar serves the map, several screens, the intro and the manager. Menus puts it in the
        // tree, once.
        MenuCurrencyDisplay currencyBar = CurrencyBarLayout.Build();
        // Built out here because an iterator such as Menus cannot have the out parameter that
        // delivers the rig.
        SceneObject map = SectorMapLayout.Build(currencyBar, out SceneObject mapRig);
        // A notch or a rounded corner takes nothing from the screens.
        SceneObject menus = Canvas("Menus", MenuOrder, Menus(currencyBar, queue, map)).Filling().With(new SetToSafeArea());

        // InGameLayout reads this quit controller back from the pause controller and puts it on
        // the run's screen.
        PauseController pause = PauseLayout.Build(new QuitButtonController());
        MessageDisplayController messages = MessageLayout.Build();
        AlertService alerts = AlertLayout.Build();

        // The play area comes first and so lies behind the rest. The menus must exist by now,
        // since the in-game screen takes their canvas.
        SceneObject root = Canvas("Interface", RunOrder,
            Layer("PlayArea").Blocking().With(input),
            messages.SceneObject.YieldingTo(pause),
            pause.SceneObject,
            Layer(ScreenReference.SCREEN_INTRO).Inactive().With(new Intro { menuCoinDisplay = currencyBar }),
            InGameLayout.Build(menus.Get<Canvas>(), pause),
            menus,
            Canvas("Alerts", AlertOrder, OverlayPopupLayout.Build(), alerts.SceneObject).Filling());

        // Found by name, so MenuLayout must yield a screen called SCREEN_MENU, or this line fails
        // on null.
        var menu = menus.Transform.FindChild(ScreenReference.SCREEN_MENU)!.SceneObject.Get<UIBaseScreen>();
        var manager = new ZyronaUIManager { initialScreen = menu, menuCoinDisplay = currencyBar };
        // The manager joins the root last, when its initial screen is known and the tree is whole.
        root.With(new CanvasScaler(), new DragThresholdCorrection(), queue, manager);
        return new(root, input, pause, messages, alerts, queue, mapRig);
    }

    /// <summary>Every screen outside the run, from back to front.</summary>
    private static IEnumerable<SceneObject> Menus(MenuCurrencyDisplay currencyBar, UiQueue queue, SceneObject map)
    {
        // Screens that take turns at being current.
        foreach (SceneObject screen in MenuLayout.Build(currencyBar, queue)) yield return screen;

        yield return HighscoresLayout.Build();
        yield return ShopLayout.Build(currencyBar);
        yield return ShipDetailsLayout.Build(currencyBar);
        yield return PackLayouts.WelcomePack(currencyBar);
        yield return PackLayouts.CoinDoubler(currencyBar);
        yield return UpgradesLayout.Build();
        // Only placed here; Build has made it already.
        yield return map;
        yield return MissionsLayout.Build();
        yield return SettingsLayout.Build();
        yield return LanguageLayout.Build();
        yield return CreditsLayout.Build();
        yield return GameInformationLayout.Build();

        // The bar lies over those, and under the overlays.
        yield return currencyBar.SceneObject;
        // These two come after the bar, so they cover it as well as the screens.
        yield return SectorMapLayout.Blocker();
        yield return RewardLayout.Build();
    }
}
