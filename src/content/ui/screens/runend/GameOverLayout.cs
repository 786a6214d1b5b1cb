/*
 * Builds the object tree of the game over and wires it to the GameOver component. That component
 * is created first, and the helpers write their buttons, labels and displays straight into its
 * fields as they build. Nearly everything sits in groups that start inactive and carry a
 * WidgetGroup, so that the clips can switch them on and fade them. The groups share one layer at
 * fixed heights, and several of them use the same space at different steps.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Hud;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Menu;
using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Menu.Popups;
using Zyrona.Game.UI.Screens.RunEnd;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Content.UI.Screens.RunEnd.GameOverClips;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.RunEnd;

/// <summary>The game over. Its groups lie at fixed heights, and <see cref="GameOverClips"/> decides which of them show.</summary>
internal static class GameOverLayout
{
    /// <summary>
    /// The currency bar and the credits alert belong to the caller: they are only passed on to the
    /// component and not placed in this tree.
    /// </summary>
    public static SceneObject Build(MenuCurrencyDisplay currencyBar, ShipCreditsAlertController creditsAlert)
    {
        // The clip player and the widget group are made here so that the component knows them, and
        // are put on their objects at the end: the group on the layer that holds all groups, the
        // player on the screen itself.
        var screen = new GameOver
        {
            menuCoinDisplay = currencyBar,
            shipCreditsAlertController = creditsAlert,
            animation = new ClipPlayer(All),
            controls = new WidgetGroup(),
            swooshSounds = [.. Sounds.Interface.Swooshes.Select(clip => clip.AsInterface())],
            scoreCountSound = Sounds.Run.ScoreCount.AsInterface(),
            scoreCountSoundFinal = Sounds.Run.ScoreCountEnd.AsInterface(),
            continueSound = Sounds.Run.ContinueOffer.AsInterface(),
            gameOverSound = Sounds.Run.GameOver.AsInterface(),
            newHighscoreSounds = [.. Sounds.Run.NewHighscoreByTheme.Select(clip => clip.AsInterface())],
        };

        // Arguments are evaluated from top to bottom, and that order matters: Currencies fills the
        // three results that EmptyHanded reads, so Results must come before Leaving. Heights are
        // those of a group's middle: the offer at 1570 with a height of 260 reaches from 1440 to
        // 1700, clear of the end button's row, which starts at 1740. The empty-handed card is
        // lifted by 490 out of Leaving, to 1160, where it takes the place of the results. The
        // lives position themselves and so do without Group.
        SceneObject content = Layer(Groups,
            Group(Celebration, y: 340, 0, Glow(1000, Hues.Amber.WithAlpha(0.3f)).Centred(), Rays(1100).Centred()),
            ScoreCount(screen),
            Group(Best, y: 500, 70,
                Plaque(Icons.Trophy, PersonalBestText, out screen.personalBestText).Fitted(width: true).Centred()),
            Group(Record, y: 596, 80, RecordRibbon()),
            Group(DailyMission, y: 760, 190, MissionSummary.Build(out screen.missionProgressDisplay).Centred()),
            Group(Progress, y: 912, 50,
                Text(StageProgressText, TextStyle.Value.In(Hues.Muted)).Filling().Bind(out screen.stageProgressLocalization)),
            Group(Offer, y: 1570, 260, ContinueButtons(screen)),
            Group(EndRun, y: 1800, 120, Row(
                Button(ButtonEndGame, Tone.Quiet, out screen.endGameButton).Named("EndGameButton"),
                Button(ButtonRetry, Tone.Teal, out screen.retryGameButton).Named("RetryGameButton").Inactive()).Filling()),
            Group(Results, y: 1140, 480, ResultsLayout.Currencies(screen)),
            Group(Leaving, y: 1650, 420,
                ResultsLayout.EmptyHanded(screen).Centred(y: 490),
                ResultsLayout.ExtraOffers(out screen.extraOptionsGameOver),
                LeavingButtons(screen)),
            LivesLayout.Build(y: 1190, out screen.extraLivesView).Named(Lives).With(new WidgetGroup()).Inactive(),
            Group(Countdown, y: 900, 500,
                Glow(900).Centred(),
                Image(Plates.Ring).Named(CountdownRing).Tinted(Hues.Cyan).Sized(400, 400).Centred(),
                Readout(TextStyle.Countdown, out screen.countdownText).Filling()));
        // The scrim comes first so that it lies behind the groups. The player must sit on this
        // object, because the clips' paths begin with its children, Shade and Groups.
        return Screen(ScreenReference.SCREEN_GAMEOVER, Scrim().Named(Shade), content.With(screen.controls))
            .With(screen.animation, screen);
    }

    /// <param name="y">Of its middle, from the top.</param>
    private static SceneObject Group(string name, float y, float height, params SceneObject[] children) =>
        Box(name, children).Sized(Sizes.Content, height).Centred(Alignment.Top, y: -y).With(new WidgetGroup()).Inactive();

    /// <summary>
    /// The parts fill the height exactly: 20 above the heading, 60 for it and 200 for the number
    /// make 280. The spark effect's controller goes both onto its box and into the component, which
    /// can then set it off.
    /// </summary>
    private static SceneObject ScoreCount(GameOver screen) => Group(Score, y: 300, 280,
        Glow(300).Filling(new(-40, -20, -40, -90)),
        Text(YourScoreText, TextStyle.Heading.In(Hues.Cyan)).AlongTop(60, below: 20),
        Readout(TextStyle.FinalScore, out screen.scoreText).Named("ScoreText").AlongBottom(200),
        Box("Effect", WidgetSparks.Burst(Hues.Cyan, 380)).Centred(y: -40)
            .With(new ParticleController(), out screen.scoreEffectController));

    /// <summary>
    /// The width follows the text, so a longer translation widens the sash. The pulse sits on the
    /// ribbon and not on its group, whose scale belongs to the clips.
    /// </summary>
    private static SceneObject RecordRibbon() =>
        Row(Icon(Icons.Crown, 56), Text(NewRecordText, TextStyle.Heading.In(Tone.Main.Ink) with { Shadow = Color.Clear }))
            .Spaced(Sizes.Tight).Padded(new(48, 10)).Backed(Tone.Main.Sash).Fitted(width: true)
            .Centred().Pulsing(0.025f);

    /// <summary>
    /// Makes both rows and stores them in the component. They lie in the same place and start
    /// inactive, so only one may be on at a time. They must remain direct children of the offer's
    /// group, since the first clip hides them by the paths Offer/PaidContinue and
    /// Offer/FreeContinue.
    /// </summary>
    private static SceneObject[] ContinueButtons(GameOver screen)
    {
        ButtonSize size = ButtonSize.Continue;
        screen.paidContinueGroup = Row(
                PriceButton("ContinueCoinsButton", Icons.Coin, Tone.Main, out screen.continueCoinsButton,
                    out screen.continueCoinsCostText, size),
                AdButton(ContinueForVideo, out screen.continueVideoButton, size).Named("ContinueVideoButton"))
            .Named(PaidContinue);
        // Only the width differs from the shared size, so this row has the same height as the paid
        // one and fits the same strip.
        screen.freeContinueGroup = Row(
                Button(ContinueForFree, Tone.Main, out screen.continueFreeButton, size with { Width = 680 })
                    .Named("ContinueFreeButton"))
            .Named(FreeContinue);
        return
        [
            Text(ContinueQuestion, TextStyle.Title).AlongTop(80),
            screen.paidContinueGroup.AlongBottom(size.Height).Entering(fromScale: 0.8f).Inactive(),
            screen.freeContinueGroup.AlongBottom(size.Height).Entering(fromScale: 0.8f).Inactive(),
        ];
    }

    private static SceneObject LeavingButtons(GameOver screen)
    {
        // Both square buttons take this size, which keeps the menu button in the middle of the
        // row.
        const float Side = 132;
        SceneObject share = IconButton("ShareButton", Icons.Share, out screen.shareButton, size: Side);

        // The share sheet is the system's own, so the button wears the system's sign for it.
        ImageView sign = share.FindAllInChildren<ImageView>().Single(image => image.SceneObject.Name == "Icon");
        // The lookup above throws unless the button holds exactly one image named "Icon", so
        // renaming that image stops the screen from being built. The system's sign takes over the
        // size of the one it stands in for.
        sign.SceneObject.With(new NativeIcon { androidIcon = Icons.Share with { Size = sign.Rect.Size } });
        SceneObject row = Row(
            share,
            Button(GameOverMenuButton, Tone.Main, out screen.menuButton, ButtonSize.Large).Named("MenuButton"),
            IconButton("HighscoresButton", Icons.Trophy, out Button highscores, size: Side));
        // The other buttons are handed over through fields of the component. This one has no
        // field, so its command is set here.
        highscores.Command = screen.OnClickHighscores;
        // The group reaches down to 1860 from the top, which puts the lower edge of the buttons at
        // 1850.
        return row.Spaced(Sizes.Wide).AlongBottom(ButtonSize.Large.Height, above: 10);
    }
}
