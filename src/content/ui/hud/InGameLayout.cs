/*
 * Builds the screen of a run around one InGame component. Purses and TitleCard write their labels
 * and groups into its fields while the tree is being built, so they must get the same instance
 * that is attached to the screen at the end. The score keeps its own component, ScoreDisplay, on
 * its own box. The notices lie in a layer that yields to the pause view.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Hud;

/// <summary>The screen of a run. It keeps to the edges of the view, and none of it takes the pointer.</summary>
internal static class InGameLayout
{
    private const float PurseHeight = 76;

    public static SceneObject Build(Canvas menus, PauseController pause)
    {
        // Made before the widgets, because they fill in its fields. The menus' canvas is the one
        // whose raycaster it may disable.
        var screen = new InGame { graphicRaycastersToDisable = [menus], stageStartSound = Sounds.Run.StageStart.AsEffect() };
        // The pause controller, the steering hint and this screen share one quit controller; it is
        // attached to the tree here.
        QuitButtonController quit = pause.quitButtonController;
        return Screen(ScreenReference.SCREEN_INGAME,
            TopShade(200),
            Score(),
            Purses(screen),
            AbilityRow.Build(),
            Layer("Notices", TitleCard(screen), HintLayout.Steering(quit), HintLayout.ShipMarker()).YieldingTo(pause))
            .With(screen, quit, new SetToSafeArea());
    }

    private static SceneObject Score()
    {
        TextStyle bonus = TextStyle.ScoreBonus;
        // The multiplier is a format text, so ScoreDisplay gets its TextLocalization, while the
        // warp bonus goes over as a plain label.
        SceneObject heading = Row(
            Caption(ScoreText),
            Text(MultiplierXPrefixFormat, bonus.In(Hues.Cyan), out Label multiplier),
            Text(WarpBonusText, bonus.In(Hues.Magenta), out Label warpBonus).Pulsing(0.05f));

        // The value starts 26 units down and is 90 high, which adds up to the box's 116. It
        // overlaps the heading's 36 units by 10.
        return Box("Score",
                heading.Spaced(16).Aligned(Alignment.Left).AlongTop(36),
                Readout(TextStyle.RunScore, out Label value, "0")
                    .Named("ScoreValue").AlongTop(90, below: 26))
            .Sized(480, 116).Pinned(Alignment.TopLeft, 40, -28)
            .With(new ScoreDisplay
            {
                ScoreValueLabel = value,
                WarpScoreMultiplierLabel = warpBonus,
                enemyScoreMultiplierText = multiplier.SceneObject.Get<TextLocalization>(),
                waveScoreAddedColor = Hues.Teal,
                scoreMilestoneColor = Hues.Gold,
                warpBonusScoreColor = Hues.Magenta,
                waveClearedSound = Sounds.Run.WaveCleared.AsEffect(),
                scoreMilestoneSound = Sounds.Run.ScoreMilestone.AsEffect(options: AudioOption.SingleInstance),
                newHighscoreSounds = Sounds.Run.NewHighscoreByTheme.AsEffects(),
            });
    }

    private static SceneObject Purses(InGame screen)
    {
        // The tag is stored in the screen first and hung on the coin pill below, so it moves with
        // the pill.
        screen.coinDoublerText = Tag(Wording.Literal("×2"), out Label doubled, width: 72).Named("CoinDoubler");
        doubled.Ink = Hues.Gold;
        // The out arguments write the amount labels straight into the screen's fields.
        SceneObject coins = Purse("Coins", Icons.Coin, Hues.Gold, 236, out screen.coinDisplay);
        SceneObject capsules = Purse("Capsules", Icons.Capsule, Hues.Ivory, 196, out screen.warpCapsulesDisplay);
        return Row(coins.Holding(screen.coinDoublerText.Centred(Alignment.Bottom, 28, -14)), capsules)
            .Named("Purses").Spaced(16).Aligned(Alignment.Right).AlongTop(PurseHeight, below: 24, margin: Sizes.Margin);
    }

    private static SceneObject Purse(string name, Picture currency, Color ink, float width, out Label amount)
    {
        SceneObject pill = Pill(currency, out amount, width).Named(name);
        (amount.Text, amount.Ink) = ("00", ink);
        // Needs a child called "Icon" in the pill; without one, the bump would have nothing to
        // scale.
        return pill.With(new GainBump { amount = amount, icon = pill.Transform.FindChild("Icon")! });
    }

    /// <summary>The rule lies in the title's empty middle line.</summary>
    private static SceneObject TitleCard(InGame screen)
    {
        // The text is set from the top with tightened lines, to keep its empty middle line level
        // with the rule, which lies a fixed 92 units down.
        SceneObject title = Readout(TextStyle.StageTitle, out screen.stageStartLabel)
            .AlongTop(220, margin: Sizes.Wide);
        (screen.stageStartLabel.LineSpacing, screen.stageStartLabel.Alignment) = (0.8f, Alignment.Top);

        SceneObject endless = Icon(Icons.Infinity, 150).Named("Endless").Centred(Alignment.Bottom, y: -60);
        // A group of its own lets the symbol be shown or hidden apart from the rest of the card.
        screen.stageStartInfinitySymbol = endless.Add<WidgetGroup>();

        // Drawn in this order, the glow lies behind the rule, the title and the symbol. Its
        // negative margins let it reach past the card.
        SceneObject card = Box("SectorTitle",
            Glow(0, Hues.Ink.WithAlpha(0.8f)).Filling(new(-200, -140)),
            Rule(860).Tinted(Hues.Cyan).Centred(Alignment.Top, y: -92).Entering(fromScale: 0.1f),
            title,
            endless);
        // Sits on the card itself, so its alpha covers the glow, rule, title and symbol together.
        screen.stageStartCanvasGroup = card.Add<WidgetGroup>();
        return card.AlongTop(200, below: 560);
    }
}
