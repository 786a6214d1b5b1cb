using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.SectorMap;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>The "SectorMap" screen, which is only its frame, and the rig that holds the map itself.</summary>
internal static class SectorMapLayout
{
    /// <summary>Over the run's canvas and under the menus'.</summary>
    private const int CanvasOrder = 5;

    /// <summary>The tallest of the footer's shades.</summary>
    public const float FooterHeight = 420;

    /// <param name="rig">A root of the scene, with the map's camera and canvas.</param>
    public static SceneObject Build(MenuCurrencyDisplay currencyBar, out SceneObject rig)
    {
        SceneObject route = MapRoute.Build(out SectorMapContent content).Entering(fromScale: 1);
        SceneObject canvas = Canvas("MapCanvas", CanvasOrder, route);
        rig = new SceneObject("MapRig")
            .Holding(MapDepths.Build(content.SceneObject.Rect, out Camera camera), canvas.Inactive());

        var screen = new SectorMapScreen
        {
            sectorMapCanvas = canvas.Get<Canvas>(),
            sectorMapCamera = camera,
            content = content,
            menuCoinDisplay = currencyBar,
            tutorial = MapTutorialLayouts.Warp(content),
        };
        screen.creditsTutorial = MapTutorialLayouts.Maples(content, screen);
        return Screen(ScreenReference.SCREEN_SECTORMAP,
            Shortcut(content),
            screen.tutorial.SceneObject,
            // Twice, as the footer's: the cards are bright, and the purses leave gaps between them.
            Image(Plates.HeaderShade).Named("HeaderShade").AlongTop(400),
            Image(Plates.HeaderShade).Named("HeaderShadeInner").AlongTop(320),
            TitleBar(LocalizationKeys.SectorMap, out screen.menuButton).AlongTop(Sizes.TitleBar, below: Sizes.CurrencyBar),
            screen.creditsTutorial.SceneObject).With(screen);
    }

    /// <summary>Takes every click while a tutorial runs. It belongs over all other screens.</summary>
    public static SceneObject Blocker() =>
        Layer(ScreenReference.SCREEN_BLOCKER, TapArea("BlockerButton", out _)).Inactive().With(new UIBaseScreen());

    private static SceneObject Shortcut(SectorMapContent content)
    {
        ButtonSize size = ButtonSize.Medium with { Width = 660 };
        // Deep enough that a card scrolled under the button does not read through it.
        SceneObject footer = Layer("Footer",
            BottomShade(FooterHeight),
            BottomShade(300),
            BottomShade(220),
            Button(MapPlayFromStart, Tone.Main, out Button play, size, Icons.Play).Sounding(Sounds.Interface.SectorSelect)
                .Centred(Alignment.Bottom, y: 96)).Entering(fromScale: 1).Inactive();
        var shortcut = new FirstSectorShortcut { map = content, footer = footer };
        play.Command = shortcut.Play;
        return Layer("Shortcut", footer).With(shortcut);
    }
}
