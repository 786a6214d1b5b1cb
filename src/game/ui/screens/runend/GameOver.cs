/*
 * Directs the end of a run as a chain of routines. Show starts the score count, which leads to the
 * continue offer, or straight to the results after a run with a random ship. The offer accepts one
 * choice: end the run, retry, or continue for free, for coins or for a video. Ending and retrying
 * bank the collected currencies; continuing counts down and returns to the same run without
 * banking. Handlers are added as the buttons come into use and removed in Hide, because the screen
 * can be shown several times in a run.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Highscores;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Menu.Popups;
using Zyrona.Game.UI.Screens.Missions;
using Zyrona.Game.UI.Screens.RunEnd.Extras;
using Zyrona.Game.UI.Screens.RunEnd.Lives;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.RunEnd;

/// <summary>
/// The end of a run: counts the score, offers a continue while one is left, and then banks what was collected. The game is
/// paused throughout, so everything here runs in real time. The clips do all the revealing and hiding.
/// </summary>
public sealed class GameOver : UIBaseScreen
{
    public const string YOUR_SCORE_ANIMATION = "GameOverYourScore";
    public const string PERSONAL_BEST_ANIMATION = "GameOverPersonalBest";
    public const string NEW_HIGHSCORE_ANIMATION = "GameOverNewHighscore";
    public const string CONTINUE_DAILYMISSION_ANIMATION = "GameOverContinueDailyMission";
    public const string ENDGAME_BUTTON_ANIMATION = "GameOverEndGameButton";
    public const string CONTINUE_EXTRA_LIVES_ANIMATION = "GameOverContinueExtraLives";
    public const string STAGE_PROGRESSION_ANIMATION = "GameOverStageProgression";
    public const string CONTINUE_BUTTONS_ANIMATION = "GameOverContinueButtons";
    public const string CONTINUE_COUNTDOWN_ANIMATION = "GameOverContinueCountdown";
    public const string COINS_COLLECTED_ANIMATION = "GameOverCoinsCollected";
    public const string MENU_BUTTONS_ANIMATION = "GameOverMenuButtons";

    private const float SCORE_COUNT_DURATION = 0.5f;
    private const float SCORE_EFFECT_DURATION = 0.5f;
    private const float STAGE_PROGRESSION_DURATION = 0.5f;
    /// <summary>
    /// Time for the life lost animation, waited for only when the player has purchased at least two
    /// ships.
    /// </summary>
    private const float LifeLossSeconds = 1.5f;
    private const float VideoPollSeconds = 1;
    /// <summary>
    /// A pause in real time between the reward of the video and the ship selection animation.
    /// </summary>
    private const float SecondsAfterVideo = 1;
    /// <summary>
    /// The sector for which no stage progress is shown, as it has no end to measure against.
    /// </summary>
    private const int EndlessSectorNumber = 11;
    private const string ShareImage = "QuoraxShare.jpg";
    private const RewardedVideoAdPlacement Placement = RewardedVideoAdPlacement.ContinueRewardedVideo;

    [Authored] internal Button menuButton = null!;
    [Authored] internal Button shareButton = null!;
    [Authored] internal Button endGameButton = null!;
    [Authored] internal Button retryGameButton = null!;
    [Authored] internal Button continueCoinsButton = null!;
    [Authored] internal Button continueVideoButton = null!;
    [Authored] internal Button continueFreeButton = null!;
    [Authored] internal Label scoreText = null!;
    [Authored] internal Label personalBestText = null!;
    [Authored] internal Label countdownText = null!;
    [Authored] internal Label continueCoinsCostText = null!;
    [Authored] internal MenuCurrencyDisplay menuCoinDisplay = null!;
    [Authored] internal ClipPlayer animation = null!;
    [Authored] internal ParticleController scoreEffectController = null!;
    [Authored] internal AudioContext[] swooshSounds = [];
    [Authored] internal AudioContext scoreCountSound = null!;
    [Authored] internal AudioContext scoreCountSoundFinal = null!;
    [Authored] internal AudioContext continueSound = null!;
    [Authored] internal AudioContext gameOverSound = null!;
    /// <summary>
    /// Indexed by the numeric value of the game theme, so there must be an entry for each theme in
    /// use, in the order of the enum.
    /// </summary>
    [Authored] internal AudioContext[] newHighscoreSounds = [];
    [Authored] internal ExtraOptionsGameOver extraOptionsGameOver = null!;
    [Authored] internal MissionProgressDisplay missionProgressDisplay = null!;
    [Authored] internal TextLocalization stageProgressLocalization = null!;
    [Authored] internal CurrencyResult coinsResult = null!;
    [Authored] internal CurrencyResult warpCapsulesResult = null!;
    [Authored] internal CurrencyResult creditsResult = null!;
    [Authored] internal ExtraLivesView extraLivesView = null!;
    [Authored] internal ShipCreditsAlertController shipCreditsAlertController = null!;
    [Authored] internal SceneObject paidContinueGroup = null!;
    [Authored] internal SceneObject freeContinueGroup = null!;

    /// <summary>Holds every button, and takes the pointer only while the screen waits for a choice.</summary>
    [Authored] internal WidgetGroup controls = null!;

    private ServiceReference<ApplicationServices> applicationService;
    private ServiceReference<InGameCoinsController> coinController;
    private ServiceReference<InGameWarpCapsulesController> warpCapsulesController;
    private ServiceReference<InGameCreditsController> creditsController;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<IRewardedVideoAdProvider> rewardedVideoService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<UIManager> uiManagerService;
    private ServiceReference<ITimeScaleController> timeScaleService;
    private ServiceReference<ScoreController> scoreController;
    private ServiceReference<ISharePlugin> shareService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<RemoteGameAnalytic> gameAnalyticsService;
    private ServiceReference<AchievementsController> achievementsService;
    private ServiceReference<IInterstitialAdProvider> interstitialAdProvider;
    private ServiceReference<GameThemeService> gameThemeService;
    private ServiceReference<InternetConnectionChecker> internetConnectionChecker;
    private ServiceReference<ShipFleet> shipFleet;

    private Routine? showScoreAnimationRoutine;
    private Routine? showContinueButtonsRoutine;
    private Routine? showMenuButtonsRoutine;
    private Routine? showContinueCountdownRoutine;
    private Routine? setVideoRewardButtonActiveRoutine;
    /// <summary>
    /// The number now on display, which runs up during the count. Sharing uses it too, and that
    /// button gets its handler long after the count has ended, when this is the full score.
    /// </summary>
    private int currentScore;
    private int currentProgression;
    /// <summary>
    /// Set while the run is being continued. It keeps the video poll from bringing its button back
    /// and refuses going back.
    /// </summary>
    private bool areButtonsDisabled;
    /// <summary>
    /// True from OpenOffer until the first valid choice. The click handlers check it themselves, as
    /// they stay attached until Hide.
    /// </summary>
    private bool isOfferOpen;

    private UIManager Screens => uiManagerService.Reference;

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    private int ContinueCost => configService.Reference.Config.ContinueCost;

    /// <summary>
    /// The free continue button is not among them, so SetButtonsEnabled leaves it alone and Hide
    /// has to clear it separately.
    /// </summary>
    private Button[] ButtonsHiddenByContinue =>
        [menuButton, shareButton, endGameButton, retryGameButton, continueCoinsButton, continueVideoButton];

    public override void Show()
    {
        base.Show();
        // Brings back the buttons that an earlier continue in this run has hidden.
        SetButtonsEnabled(true);
        // The pointer is shut out until OpenOffer or ShowMenuButtons has put the handlers in
        // place.
        controls.TakesPointer = isOfferOpen = false;
        missionProgressDisplay.ShowMissionProgress();

        // These three subscriptions are undone in Hide. One left behind would make the handler run
        // twice after the next Show.
        applicationService.Reference.OnApplicationPauseEvent += OnApllicationPause;
        scoreController.Reference.OnScoreSubmittedEvent += OnSubmittedScore;
        internetConnectionChecker.Reference.OnInternetStateUpdatedEvent += OnInternetStateUpdated;
        internetConnectionChecker.Reference.SetShortIntervalTime();

        // Sequences of an earlier showing are stopped before the new one starts, since both would
        // drive the same clips and labels.
        Routine.StopAndClear(ref showContinueButtonsRoutine);
        Routine.StopAndClear(ref showMenuButtonsRoutine);
        Routine.StopAndStart(ref showScoreAnimationRoutine, ShowScore());
        Routine.StopAndStart(ref setVideoRewardButtonActiveRoutine, PollForVideo());
        Swoosh();
        shipCreditsAlertController.SetIsAllowedToShowTrue();
    }

    public override void Hide()
    {
        base.Hide();
        applicationService.Reference.OnApplicationPauseEvent -= OnApllicationPause;
        scoreController.Reference.OnScoreSubmittedEvent -= OnSubmittedScore;
        internetConnectionChecker.Reference.OnInternetStateUpdatedEvent -= OnInternetStateUpdated;
        internetConnectionChecker.Reference.SetLongIntervalTime();

        // OpenOffer and ShowMenuButtons add handlers anew at each showing. Without clearing them
        // here, one click would run its handler several times.
        foreach (Button button in ButtonsHiddenByContinue) button.Clicked.Clear();
        continueFreeButton.Clicked.Clear();
        Routine.StopAndClear(ref setVideoRewardButtonActiveRoutine);
    }

    public override bool IsAllowedToGoBack() => !areButtonsDisabled;

    public void OnClickMenu()
    {
        gameAnalyticsService.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_SCORE_SCREEN_HOME);
        TransiteTo(ScreenReference.SCREEN_MENU);
    }

    public void TransiteTo(string targetScreen) => TransiteTo(() => Screens.ChangeScreenTo(targetScreen));

    /// <summary>Leaves the finished run, perhaps by way of an ad; the callback shows the next screen.</summary>
    public void TransiteTo(Action callback)
    {
        GiveUpBackKey();
        // Without an ad service, or with no ad to show, the transition simply goes on. Nothing
        // here waits for the ad to end either.
        if (interstitialAdProvider.Optional is { } ads && ads.CanShowInterstitial())
        {
            ads.ShowInterstitial(ZyronaMediationAdProvider.INTERSTITIAL_GAME_OVER);
        }

        timeScaleService.Reference.ResumeGame();
        // The finished run is reset before the callback, so the next screen comes up over a game
        // that has already been reset.
        gameStateMachine.Reference.DoTransition<ResetGameTransition>();
        callback();
    }

    public void OnClickHighscores()
    {
        // Unlike TransiteTo, this leaves the run paused and not reset until the highscores are
        // closed; OnCloseHighscores does both then.
        HighscoresScreen.GetAndShowOverlayPopupScreen()?.OnCloseCallback = OnCloseHighscores;
        Screens.ChangeScreenTo(ScreenReference.SCREEN_HIGHSCORES);
        // Leaves the menu as the only screen to go back to, so that the back key does not return
        // to the finished run.
        Screens.ClearScreenStack();
        Screens.AddScreenToStack(ScreenReference.SCREEN_MENU);
        GiveUpBackKey();
        gameAnalyticsService.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_SCORE_SCREEN_HIGHSCORE);
    }

    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static void OnSubmittedScore(bool success)
    {
        if (!success) Log.Warning("Did not submit score succesfully");
    }

    /// <summary>Also undoes the block of a bonus video that failed, which never reports back.</summary>
    private void GiveUpBackKey()
    {
        Screens.ClearOnBackButtonPressedEvent();
        Screens.AllowBackButton();
    }

    private IEnumerator ShowScore()
    {
        ScoreController scores = scoreController.Reference;
        scoreEffectController.Stop();
        // Both counters start from zero, as the screen may still hold the numbers of an earlier
        // showing.
        currentProgression = 0;
        ShowCountedScore(0);
        personalBestText.Text = Digits(scores.GetPersonalBest());
        menuCoinDisplay.ChangeVisibility(MenuCurrencyDisplay.VisibilityType.Hidden);
        scoreCountSound.Play();
        yield return PlayClip(YOUR_SCORE_ANIMATION);

        // The count takes half a second whatever the score. The tween runs by itself, so the
        // routine waits for the same length before the final sound.
        Tweens.Between(0, scores.Score, SCORE_COUNT_DURATION, ShowCountedScore).InRealTime();
        yield return new WaitForRealSeconds(SCORE_COUNT_DURATION);

        scoreCountSoundFinal.Play();
        scoreEffectController.PlayUnscaled();
        yield return new WaitForRealSeconds(SCORE_EFFECT_DURATION);

        yield return SwooshIn(PERSONAL_BEST_ANIMATION);
        if (scores.GotHighscore())
        {
            newHighscoreSounds[(int)gameThemeService.Reference.GameTheme].Play();
            yield return PlayClip(NEW_HIGHSCORE_ANIMATION);
        }

        // A run with a random ship gets no offer to continue and goes directly to banking and the
        // results.
        if (shipFleet.Reference.IsRandomShipUsed) showMenuButtonsRoutine = Routine.Start(ShowMenuButtons());
        else showContinueButtonsRoutine = Routine.Start(ShowContinueButtons());
    }

    private IEnumerator ShowContinueButtons()
    {
        yield return SwooshIn(CONTINUE_DAILYMISSION_ANIMATION);

        Swoosh();
        retryGameButton.SceneObject.SetActive(false);
        yield return SwooshIn(ENDGAME_BUTTON_ANIMATION);

        continueCoinsCostText.Text = Digits(ContinueCost);
        // Sets the button at once instead of leaving it to the next poll, which can be a second
        // away.
        UpdateVideoRewardButtonStatus();
        // OnClickContinueCoins takes the cost without asking again, so it relies on the button
        // being out of reach when the purse falls short.
        continueCoinsButton.SetInteractableIncludingChildren(Record.Coins.HasAmount(ContinueCost));
        yield return SwooshIn(CONTINUE_EXTRA_LIVES_ANIMATION);

        Swoosh();
        // The run's intro has hidden the bar as a screen, and a price means little without the purse beside it.
        Screens.ShowScreen(menuCoinDisplay);
        menuCoinDisplay.ChangeVisibility(MenuCurrencyDisplay.VisibilityType.VisibleNoCoinButton);
        bool sectorHasAnEnd = gameplayController.Reference.SectorController.SectorNumber != EndlessSectorNumber;
        stageProgressLocalization.SceneObject.SetActive(sectorHasAnEnd);
        if (sectorHasAnEnd) yield return ShowStageProgress();

        extraLivesView.PlayLifeLostAnimation();
        continueSound.Play();
        if (shipFleet.Reference.GetPurchasedPlayerShips().Count >= 2) yield return new WaitForRealSeconds(LifeLossSeconds);
        // The offer opens only after this clip has ended, so clicks during the reveal have no
        // effect.
        yield return PlayClip(CONTINUE_BUTTONS_ANIMATION);
        OpenOffer();
    }

    private IEnumerator ShowStageProgress()
    {
        ShowCountedProgress(0);
        yield return PlayClip(STAGE_PROGRESSION_ANIMATION);

        // Rounds to the nearest whole percent, with halves going to the even number: 0.426 shows
        // 43, and 0.625 gives 62.5 and shows 62.
        int percent = (int)MathF.Round(gameplayController.Reference.StageFlow.Progress * 100);
        Tweens.Between(0, percent, STAGE_PROGRESSION_DURATION, ShowCountedProgress).InRealTime();
        yield return new WaitForRealSeconds(STAGE_PROGRESSION_DURATION);
    }

    private void OpenOffer()
    {
        // While a ship is left in the available list the continue costs nothing. With the list
        // empty, the group with coins and video is shown instead.
        bool isFree = shipFleet.Reference.AvailableShipList.Count > 0;
        paidContinueGroup.SetActive(!isFree);
        freeContinueGroup.SetActive(isFree);

        endGameButton.Clicked.Add(OnClickEndGameButton);
        retryGameButton.Clicked.Add(OnClickRetryGameButton);
        continueCoinsButton.Clicked.Add(OnClickContinueCoins);
        continueVideoButton.Clicked.Add(OnClickContinueVideoButton);
        continueFreeButton.Clicked.Add(OnClickContinue);
        // Comes after the handlers, and opens both gates together: the pointer for the buttons and
        // the flag that the handlers check.
        controls.TakesPointer = isOfferOpen = true;

        Screens.ClearScreenStack();
        Screens.AllowBackButton();
        // The back key ends the run just as the button does. It passes through CloseOffer as well,
        // so key and button cannot both take effect.
        Screens.SetOnBackButtonPressed(OnClickEndGameButton);
    }

    /// <summary>True for the first choice only. A second one would ask the game for a transition that it no longer has.</summary>
    private bool CloseOffer()
    {
        if (!isOfferOpen) return false;
        controls.TakesPointer = isOfferOpen = false;
        Screens.ClearOnBackButtonPressedEvent();
        // The key stays blocked through whatever was chosen. On the way to the results,
        // ShowMenuButtons releases it at its end.
        Screens.BlockBackButton();
        return true;
    }

    private void OnClickEndGameButton()
    {
        if (CloseOffer()) Routine.StopAndStart(ref showMenuButtonsRoutine, ShowMenuButtons());
    }

    private void OnClickRetryGameButton()
    {
        if (!CloseOffer()) return;
        // Banks the collected currencies while the run still holds them; the reset and the new run
        // come afterwards.
        DoEndGameTransition();
        timeScaleService.Reference.ResumeGame();
        gameStateMachine.Reference.DoTransition<ResetGameTransition>();
        gameplayController.Reference.StartGameFromBegin();
    }

    private void OnClickContinueCoins()
    {
        // Checks the offer without closing it, because OnClickContinue closes it itself. If it
        // were closed here, that call would return early, with the coins gone and no continue.
        if (!isOfferOpen) return;
        Record.Coins.RemoveAmount(ContinueCost);
        achievementsService.Reference.PaidToRespawn(ContinueCost);
        OnClickContinue();
    }

    /// <summary>
    /// Serves the free continue and is also the last step of the paid one. The save comes after the
    /// coins were taken, so it records the payment.
    /// </summary>
    private void OnClickContinue()
    {
        if (!CloseOffer()) return;
        playerSaveDataService.Reference.Save();
        ContinueGame();
    }

    private void OnClickContinueVideoButton()
    {
        if (!isOfferOpen) return;
        IRewardedVideoAdProvider videos = rewardedVideoService.Reference;
        // The button is refreshed only now and then, so the video may be gone by the time of the
        // click. The offer then stays open for another choice.
        if (!videos.CanDisplayRewardedVideo(Placement))
        {
            videos.ShowUnavailableWarning();
            return;
        }

        Screens.BlockBackButton();
        // The offer is closed in the reward callback and not here, so a video that brings no
        // reward leaves the other choices usable.
        videos.ShowRewardedVideo(Placement, OnWatchAdToContinue);
    }

    private void OnWatchAdToContinue()
    {
        Log.Info($"{SceneObject.Name}::OnWachAndAdToContinue");
        // A reward that arrives after another choice was made is ignored, so the run is not
        // continued twice.
        if (!CloseOffer()) return;
        achievementsService.Reference.VideoToRespawnOptionDisplayed();
        achievementsService.Reference.WatchedAdToRespawn();
        Routine.WaitForSeconds(SecondsAfterVideo, useRealTime: true, ContinueGame);
    }

    private void ContinueGame()
    {
        Routine.StopAndClear(ref showContinueCountdownRoutine);
        shipFleet.Reference.SetRandomShipConfig();
        // Hides the buttons and sets the flag that keeps the video poll from showing its button
        // during the countdown.
        SetButtonsEnabled(false);
        // The countdown waits for the callback of the ship animation, so the two do not overlap.
        extraLivesView.PlaySelectShipAnimation(() => showContinueCountdownRoutine = Routine.Start(ShowContinueCountdown()));
    }

    private IEnumerator ShowContinueCountdown()
    {
        Screens.ClearOnBackButtonPressedEvent();
        Screens.BlockBackButton();
        // Takes away the coin bar that ShowContinueButtons had put up beside the prices.
        Screens.HideScreen(menuCoinDisplay);
        // Shows 3, 2 and 1. Each number stays for the length of the clip, so the clip sets the
        // pace and not a timer.
        for (int count = 3; count > 0; count--)
        {
            countdownText.Text = Digits(count);
            yield return SwooshIn(CONTINUE_COUNTDOWN_ANIMATION);
        }

        // The screen is hidden before the transition hands control back to the run, so it does not
        // cover the resumed game.
        Screens.HideScreen(ScreenReference.SCREEN_GAMEOVER);
        gameStateMachine.Reference.DoTransition<ContinueGameTransition>();
    }

    private IEnumerator ShowMenuButtons()
    {
        // All three lines start hidden. CurrencyResult.Show reveals its line only for an amount
        // above zero, so a line left from an earlier run would otherwise stay in view.
        coinsResult.Hide();
        warpCapsulesResult.Hide();
        creditsResult.Hide();
        // Banks and saves before the counting starts, so a player who quits during the animation
        // keeps what was collected.
        DoEndGameTransition();
        yield return SwooshIn(COINS_COLLECTED_ANIMATION);

        // Reads the run's own counters again after they were banked, so they must keep their
        // amounts until the run is reset. The lines count one after another, 0.65 seconds each:
        // three with something to show take 1.95 seconds.
        yield return coinsResult.Show(coinController.Reference.Currency.Amount);
        yield return warpCapsulesResult.Show(warpCapsulesController.Reference.Currency.Amount);
        yield return creditsResult.Show(creditsController.Reference.Currency.Amount);
        yield return SwooshIn(MENU_BUTTONS_ANIMATION);

        Swoosh();
        extraOptionsGameOver.Show();
        menuButton.Clicked.Add(OnClickMenu);
        shareButton.Clicked.Add(OnClickNativeShare);
        // Only the pointer is let in. The offer flag stays false, so handlers left on the continue
        // buttons do nothing if they are clicked now.
        controls.TakesPointer = true;
        Screens.SetOnBackButtonPressed(OnClickMenu);
        Screens.AllowBackButton();
        gameOverSound.Play();
    }

    /// <summary>
    /// Adds the run's currencies to the saved record, so it may run once for each run; a second
    /// call would pay them again. Ending and retrying exclude each other through CloseOffer, and a
    /// run with a random ship has no offer.
    /// </summary>
    private void DoEndGameTransition()
    {
        gameStateMachine.Reference.DoTransition<EndGameTransition>();
        Record.Coins.AddAmount(coinController.Reference.Currency.Amount);
        Record.WarpCapsules.AddAmount(warpCapsulesController.Reference.Currency.Amount);
        Record.Credits.AddAmount(creditsController.Reference.Currency.Amount);
        playerSaveDataService.Reference.Save();
    }

    private void OnCloseHighscores()
    {
        gameStateMachine.Reference.DoTransition<ResetGameTransition>();
        timeScaleService.Reference.ResumeGame();
    }

    private void OnClickNativeShare()
    {
        string message = LocalizationKeys.ShareMessage.FormatLocalized(currentScore);
        shareService.Reference.Share(message, Localization.Localize("ShareSubjectTitle"), ShareImage);
        achievementsService.Reference.OnNativeScoreShared();
    }

    /// <summary>
    /// Looks once a second in real time whether a video can be shown. The pause and connection
    /// events call the same update, so such changes show without waiting for the poll.
    /// </summary>
    private IEnumerator PollForVideo()
    {
        while (true)
        {
            yield return new WaitForRealSeconds(VideoPollSeconds);
            UpdateVideoRewardButtonStatus();
        }
    }

    /// <summary>
    /// The argument does not matter: pausing and returning both just ask the provider again.
    /// </summary>
    private void OnApllicationPause(bool isPaused) => UpdateVideoRewardButtonStatus();

    private void OnInternetStateUpdated(bool isConnected) => UpdateVideoRewardButtonStatus();

    private void UpdateVideoRewardButtonStatus() => continueVideoButton.SceneObject.SetActive(
        !areButtonsDisabled && rewardedVideoService.Reference.CanDisplayRewardedVideo(Placement));

    private void SetButtonsEnabled(bool enabled)
    {
        areButtonsDisabled = !enabled;
        foreach (Button button in ButtonsHiddenByContinue) button.SceneObject.SetActive(enabled);
    }

    private void ShowCountedScore(int score)
    {
        currentScore = score;
        scoreText.Text = Digits(score);
    }

    private void ShowCountedProgress(int percent)
    {
        currentProgression = percent;
        // The handler reads the field when the text is built and not the parameter, so a later
        // rebuild, too, shows the latest number.
        stageProgressLocalization.SetParametersHandler(() => [Digits(currentProgression)]);
    }

    /// <summary>
    /// Starts the sound and the clip together and returns the clip's routine, so that a caller can
    /// wait for its end.
    /// </summary>
    private EngineRoutine SwooshIn(string clip)
    {
        Swoosh();
        return PlayClip(clip);
    }

    /// <summary>
    /// Ignores the time scale, as a clip bound to it would stand still in the paused game and hold
    /// up the sequences that wait for it.
    /// </summary>
    private EngineRoutine PlayClip(string clip) => Run(animation.Play(clip, useTimeScale: false));

    /// <summary>
    /// Picks one sound at random, so the array needs at least one entry.
    /// </summary>
    private void Swoosh() => swooshSounds[Rng.Range(0, swooshSounds.Length)].Play();
}
