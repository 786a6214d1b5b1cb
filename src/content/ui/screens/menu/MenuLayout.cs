/*
 * Assembles the home menu together with the game over, new ship, cloud restore, credits and quit
 * screens that are built alongside it. Build creates what these share, namely the credits popup
 * and its alert, and hands them the queue and currency bar they need. Home creates one MainMenu
 * and one banner, then passes both to the builders of tiles and hero buttons. Those builders store
 * buttons in the menu's fields and connect notification controllers to the banner. Buttons that
 * the banner can lift sit in slots, which hold their places.
 */
using Zyrona.Content.Skies;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Missions;
using Zyrona.Content.UI.Screens.Rewards;
using Zyrona.Content.UI.Screens.RunEnd;
using Zyrona.Content.UI.Screens.SectorMap;
using Zyrona.Content.UI.Screens.Shop;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Menu.Notices;
using Zyrona.Game.UI.Screens.Menu.Popups;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>The home menu: widgets around the ship on its launch pad.</summary>
internal static class MenuLayout
{
    /// <summary>
    /// With five slots in the bottom row and 16 between them, the tiles take 5 × 192 + 4 × 16 =
    /// 1024 across.
    /// </summary>
    private const float TileWidth = 192;
    private const float TileHeight = 200;
    /// <summary>
    /// Shared by the chest on the left and the offers on the right, which keeps them level.
    /// </summary>
    private const float SideTileTop = 480;
    /// <summary>
    /// The height above the bottom edge at which the hero buttons are centred. The cloud and more
    /// games buttons use it too, and the prompt stands 168 above it, at 573, so they move together.
    /// </summary>
    private const float PlayHeight = 405;

    /// <summary>The menu, and the screens that are wired to it.</summary>
    public static IEnumerable<SceneObject> Build(MenuCurrencyDisplay currencyBar, UiQueue queue)
    {
        // Built ahead of the list because the alert needs it. The same alert is attached to the
        // home screen and passed to the game over screen, so both work with one popup.
        ShipCreditsPopup creditsPopup = MenuPopups.ShipCredits();
        var creditsAlert = new ShipCreditsAlertController { queue = queue, shipCreditsPopup = creditsPopup };
        return
        [
            Home(queue).With(new NewUpdatePopup { queue = queue }, new NewShipScreenTrigger { queue = queue }, creditsAlert),
            GameOverLayout.Build(currencyBar, creditsAlert),
            NewShipLayout.Build(),
            CloudRestoreLayout.Build(),
            creditsPopup.SceneObject,
            MenuPopups.Quit(currencyBar),
        ];
    }

    private static SceneObject Home(UiQueue queue)
    {
        // Created empty and first: the builders below fill its fields through out arguments, and
        // it joins the screen at the end.
        var menu = new MainMenu();
        // Built early, since the chest, the tiles and the warp button need the banner, yet placed
        // last among the screen's children, after the buttons that its darkening has to cover.
        SceneObject notices = BannerLayout.Build(queue, out NotificationView banner);
        SceneObject chest = FreeChestWidget.Build(banner, BannerLayout.CalloutOn).Bind(out menu.freeRewardChestUI);

        // A second logo, apart from the one inside the options, so the menu can handle it
        // separately from that layer. Moving one leaves the other where it is.
        menu.logo = Logo().Named("FirstLogo").Centred(Alignment.Top, y: -310).Entering(fromScale: 0.8f);
        menu.menuOptionsGameObject = Layer("Options",
            Logo(1020).Centred(Alignment.Top, y: -320),
            IconButton("SettingsButton", Icons.Settings, out menu.settingsButton).Pinned(Alignment.TopRight, -Sizes.Margin, -26),
            Slot(chest).Pinned(Alignment.TopLeft, Sizes.Margin, -SideTileTop),
            Slot(OfferWidgets.Build()).Pinned(Alignment.TopRight, -Sizes.Margin, -SideTileTop),
            CloudStatus().Centred(Alignment.BottomLeft, 100, PlayHeight),
            IconButton("MoreGamesButton", Icons.Gamepad, out menu.moreGamesButton)
                .Centred(Alignment.BottomRight, -100, PlayHeight),
            IconButton("MoreAppsButton", Icons.Gift, out _).With(new MoreGamesButton())
                .Centred(Alignment.BottomRight, -100, PlayHeight + Sizes.IconButton + Sizes.Gap),
            Tiles(menu, banner));

        // The play and warp buttons get the same place on the screen, and the menu holds each in a
        // field of its own.
        return Screen(ScreenReference.SCREEN_MENU,
            TopShade(),
            SeasonDressing.Snowfall(),
            BottomShade(),
            menu.logo,
            menu.menuOptionsGameObject,
            Row(Readout(TextStyle.Detail, out menu.tapToPlayText)).Named("Prompt").Padded(new(36, 12))
                .Backed(Plates.Strip).Fitted(width: true).Centred(Alignment.Bottom, y: PlayHeight + 168),
            HeroSlot(Hero("PlayButton", out menu.tapToPlayButton).Sounding(Sounds.Interface.Play).Pulsing(0.015f)),
            HeroSlot(Warp(menu, banner)),
            Readout(TextStyle.Version, out _).Named("Version")
                .With(new DisplayVersionNumber())
                .AlongBottom(30),
            notices).With(menu, new BakeAhead { pictures = MapWorlds.Pictures });
    }

    private static SceneObject Tiles(MainMenu menu, NotificationView banner)
    {
        // The checker below gets this slot and not the tile in it, because the slot stays in the
        // row when the banner lifts the tile.
        SceneObject upgrades = Slot(Upgrades(menu, banner));
        SceneObject row = Row(
            Slot(Tile(MenuShop, Icons.Shop, out menu.selectShipButton).Named("ShopButton").Snowcapped()),
            upgrades,
            Slot(MissionButtonWidget.Build(banner, BannerLayout.CalloutOn)),
            Slot(Tile(MenuScores, Icons.Trophy, out Button highscores).Named("HighscoresButton").Snowcapped()),
            Slot(Tile(MenuPilotLog, Icons.Document, out menu.gameInfoButton).Named("GameInfoButton").Snowcapped()));
        // The menu gets no field for this button, unlike the other tiles built here, so its
        // command is set directly. That has to wait until the row is built, which assigns the
        // button.
        highscores.Command = menu.OnClickHighscores;
        return row.Named("Tiles").Spaced(16).AlongBottom(TileHeight, above: 40)
            .With(new UpgradeAvailableChecker { upgradeButtonParent = upgrades });
    }

    private static SceneObject Upgrades(MainMenu menu, NotificationView banner)
    {
        SceneObject tile = Tile(TitleShipUpgrades, Icons.Upgrades, out menu.upgradesButton)
            .Named("UpgradesButton").Snowcapped();
        // The icon jumps from 24 to 44 in 0.18 seconds, bounces back by 0.7 and rests until the
        // loop restarts at 1.6. It ends at the height where it began, so the loop has no jerk. The
        // path is relative to the tile and must follow the names of its children.
        Clip hop = new Clip("Beckon", ClipWrap.Loop)
            .AnchoredY($"{BodyName}/LitIcon", (0, 24), (0.18f, 44, Ease.OutQuad), (0.7f, 24, Ease.OutBounce))
            .Lasting(1.6f);
        menu.shipUpgradesButtonAnimator = Beckoning(tile, hop);
        // Adds the callout to the tile as a child besides returning its view, so call it once per
        // button.
        CalloutView callout = BannerLayout.CalloutOn(tile);
        return tile.Wearing(Counting(new ShipUpgradesNotificationCount { isExclamationMarkOnly = true }))
            .With(new UpgradesButtonNotificationController { notificationView = banner, calloutView = callout });
    }

    /// <summary>After the first play, the way into a run leads over the sector map.</summary>
    private static SceneObject Warp(MainMenu menu, NotificationView banner)
    {
        SceneObject button = Hero("WarpButton", out menu.warpButton).Sounding(Sounds.Interface.Confirm);
        // CalloutOn measures the button to set the width of its sparks, up to 400, so the button
        // must have its size by now. Both notification controllers below share this one callout.
        CalloutView callout = BannerLayout.CalloutOn(button);
        // The empty path means the button itself. It swells by 3.5 % and is back at its own size
        // after 1.2 seconds, so the loop runs on smoothly.
        Clip throb = new Clip("Beckon", ClipWrap.Loop).Scale("", (0, 1), (0.6f, 1.035f), (1.2f, 1));
        SceneObject badge = Counting(new SectorMaplesAvailableNotificationCount()).Scaled(1.4f);
        return button.Wearing(badge.Centred(Alignment.TopRight, -30, -14)).With(
            new SectorNotificationController { notificationView = banner, calloutView = callout },
            new MapButtonNotificationController { notificationView = banner, calloutView = callout },
            new SectorMapButtonAnimationController { buttonAnimator = Beckoning(button, throb) },
            new SectorUnlockedChecker());
    }

    /// <summary>
    /// Both hero buttons say the same, and a widget is otherwise named after its wording, so the
    /// explicit name is what tells them apart.
    /// </summary>
    private static SceneObject Hero(string name, out Button button) =>
        Button(PlayText, Tone.Main, out button, ButtonSize.Hero).Named(name).Snowcapped();

    private static SceneObject CloudStatus()
    {
        // The badge's image and label are dropped, because the sign is handled as a whole and
        // shows no count.
        SceneObject sign = Badge(out _, out _);
        SceneObject button = IconButton("CloudStatusButton", Icons.Cloud, out _).Wearing(sign).Bind(out ImageView plate);
        // The red plate is derived from the button's own, so the two match in shape. The cast
        // demands that the button be drawn with a PanelPicture and throws for another kind of
        // picture.
        return button.With(new CloudStatusButton
        {
            blueSprite = plate.Picture!,
            redSprite = Plates.Lit((PanelPicture)plate.Picture!, Hues.Danger),
            exclamationSignGameObject = sign,
        });
    }

    /// <summary>
    /// The badge writes its image and label into the counter's fields, and the counter is then
    /// attached to that badge. Each badge therefore needs a counter of its own.
    /// </summary>
    private static SceneObject Counting(NotificationCount count) =>
        Badge(out count.backgroundImage, out count.numberLabel).With(count);

    /// <summary>
    /// The inner Add runs first, so the clip player is already on the button when the animator that
    /// lists it is added.
    /// </summary>
    private static ButtonAnimator Beckoning(SceneObject button, Clip clip) =>
        button.Add(new ButtonAnimator { animations = [button.Add(new ClipPlayer(clip))] });

    /// <summary>Keeps a button's place while the banner has lifted it away.</summary>
    private static SceneObject Slot(SceneObject tile) => Box("Slot", tile.Centred()).Sized(TileWidth, TileHeight);

    /// <summary>
    /// The slot carries the position and the button is merely centred in it, so a lifted button has
    /// a place to return to. It needs no size, as no row lays it out.
    /// </summary>
    private static SceneObject HeroSlot(SceneObject button) =>
        Box("Slot", button.Centred()).Centred(Alignment.Bottom, y: PlayHeight);
}
