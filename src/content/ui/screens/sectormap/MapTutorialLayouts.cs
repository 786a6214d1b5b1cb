/*
 * Builds the overlays of the warp tutorial and the credits tutorial, each an inactive layer that
 * carries its own tutorial component. Warp lines its bubble and hand up with a sector's card by
 * the measures of MapRoute and SectorCard, so it follows changes there. Maples shows a window that
 * stands by itself over a scrim. Both end their text with the same pulsing prompt.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Missions;
using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.UI.Screens.SectorMap;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>What the map's two tutorials show.</summary>
internal static class MapTutorialLayouts
{
    /// <summary>From the tutorial's card to the middle of the text above it.</summary>
    private const float BubbleAbove = 440;

    /// <summary>
    /// The clip moves the child "Icon" and not the hand's box, so the place given to the box stays
    /// as it is.
    /// </summary>
    private static readonly Clip Pointing = new Clip("TutorialPointing", ClipWrap.BackAndForth)
        .AnchoredPosition("Icon", (0, new(0, 0)), (0.45f, new(14, -26)));

    public static SectorMapTutorial Warp(SectorMapContent content)
    {
        // Where the flyover leaves the tutorial's card, above the bottom of the view.
        const float sectorHeight = -SectorMapContent.AUTO_SCROLL_MARGIN + SectorCard.AboveStop;
        // The scroll margin in AboveStop cancels against the one subtracted, so sectorHeight is
        // 420 + 152 = 572 and the bubble's middle lies at 1012.
        SceneObject bubble = Card(Plates.Window,
            Row(LitIcon(Icons.Capsule, 140), Readout(TextStyle.Tutorial, out Label text).Growing())
                .InReadingOrder(),
            Prompt()).Named("Bubble").Padded(new(48, 44)).Wide(Sizes.Popup).Fitted()
            .Centred(Alignment.Bottom, y: sectorHeight + BubbleAbove);

        float buttonAside = MapRoute.CardAt(SectorMapContent.TutorialSector).X;
        // The hand lies 70 below the button's middle, at 572 - 62 - 70 = 440, and 170 to the right
        // of it.
        SceneObject hand = Box("Hand", Icon(Icons.Hand, 150).Centred()).With(new ClipPlayer(Pointing) { PlaysOnEnable = true })
            .Centred(Alignment.Bottom, buttonAside + 170, sectorHeight + SectorCard.ButtonHeight - 70);

        // Darkest at the top, which leaves the sector below in the light.
        SceneObject shade = Layer("Shade", TopShade(1500), TopShade(1500)).Entering(fromScale: 1);
        return Layer("WarpTutorial", shade, bubble, hand).Inactive()
            .Add(new SectorMapTutorial { sectorMapContent = content, textParent = bubble, tutorialTextBox = text });
    }

    /// <summary>
    /// The screen must exist before this call, as the tutorial refers back to it; the caller
    /// therefore sets the screen's creditsTutorial afterwards.
    /// </summary>
    public static CreditsTutorial Maples(SectorMapContent content, SectorMapScreen screen)
    {
        SceneObject maple = MissionLooks.Enemy(Enemy.Type.Maple);
        maple.Get<GameThemeVisualizer>().initOnStart = true;
        SceneObject window = Window(
            Title(NewCreditTutorialOne),
            Box("Maple", Rays(560, Hues.Magenta).Centred(), Glow(460, Hues.Magenta.WithAlpha(0.4f)).Centred(), maple.Scaled(3.2f))
                .Sized(400, 340),
            Line(Icons.Target, NewCreditTutorialTwo),
            Line(Icons.Map, NewCreditTutorialThree),
            Line(Icons.Credit, NewCreditTutorialFour),
            Prompt());
        return Layer("CreditsTutorial", Scrim().Entering(fromScale: 1), window).Inactive()
            .Add(new CreditsTutorial { sectorMapContent = content, sectorMapScreen = screen, firstPart = window });
    }

    private static SceneObject Line(Picture icon, Wording text) =>
        Row(LitIcon(icon, 96), Text(text, TextStyle.Body.Left).Growing()).InReadingOrder();

    private static SceneObject Prompt() => Text(TapToContinue, TextStyle.Subheading.In(Hues.Gold)).Pulsing();
}
