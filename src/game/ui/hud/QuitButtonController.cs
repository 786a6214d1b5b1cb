/*
 * Asks the player to confirm before a run is given up with the back key. Play transitions and the
 * player's death or revival switch the question on and off, and Update polls the key while it is
 * on. Every way of closing the popup ends by clearing quitPopupOpen and raising
 * OnQuitPopupChangedEvent with false, which lets listeners such as the tutorial hand follow it.
 * Giving up goes through the player's ordinary death.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Hud;

/// <summary>Answers the back key during a run by asking whether to give the run up.</summary>
public sealed class QuitButtonController : Component, IOnScreenInitialize
{
    private const string QUIT_GAME_TITLE_KEY = "QuitPopupTitle";
    private const string QUIT_GAME_MESSAGE_KEY = "QuitPopupText";
    private const string QUIT_GAME_YES_KEY = "QuitPopupYesButton";
    private const string QUIT_GAME_NO_KEY = "QuitPopupNoButton";

    private ServiceReference<AlertService> alertService;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<MapleSpawningService> mapleSpawningService;
    /// <summary>
    /// False until a stage transition starts or the player is revived, so the back key opens
    /// nothing before then.
    /// </summary>
    private bool quitPopupEnabled;
    private bool quitPopupOpen;
    /// <summary>
    /// The frame in which the player last chose to stay. If the popup closes in frame 500, Update
    /// ignores the key for the rest of frame 500 and listens again from 501, so one press cannot
    /// close the popup and reopen it.
    /// </summary>
    private int quitPopupClosedFrame;

    public delegate void QuitPopupChangedDelegate(bool isActive);

    public event QuitPopupChangedDelegate? OnQuitPopupChangedEvent;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        GameplayController gameplay = gameplayService.Reference;
        gameplay.Player.OnPlayerDiedEvent += _ => DisableQuitPopup();
        gameplay.Player.OnPlayerRevivedEvent += EnableQuitPopup;
        gameplay.PlayStateMachine.GetTransition<ToStagePlayTransition>().OnStartTransitionEvent += EnableQuitPopup;
        gameplay.PlayStateMachine.GetTransition<ToHyperspacePlayTransition>().OnStartTransitionEvent += DisableQuitPopup;
        alertService.Reference.OnAlertWindowHidden += OnAlertHidden;
    }

    protected override void Update()
    {
        // These checks come before ConsumeBack, so a press that is not wanted here is left
        // unconsumed.
        if (!quitPopupEnabled || quitPopupOpen || Time.FrameCount == quitPopupClosedFrame) return;

        // While any other alert is up, the key is that alert's.
        if (!alertService.Reference.IsDisplaying && Input.ConsumeBack()) ShowQuitPopup();
    }

    private void EnableQuitPopup() => quitPopupEnabled = true;

    private void DisableQuitPopup()
    {
        quitPopupEnabled = false;
        HideQuitPopup();
    }

    private void ShowQuitPopup()
    {
        quitPopupOpen = true;
        AlertService.ButtonConfig stay = new(
            AlertService.ButtonType.Blue, QUIT_GAME_NO_KEY.Localize(), OnUserClickedContinue,
            DefaultCloseAction: true, HideInstant: true);
        AlertService.ButtonConfig quit = new(
            AlertService.ButtonType.Grey, QUIT_GAME_YES_KEY.Localize(), OnUserClickedQuit, HideInstant: true);
        AlertService.Show(QUIT_GAME_TITLE_KEY.Localize(), QUIT_GAME_MESSAGE_KEY.Localize(), stay, quit);
        OnQuitPopupChangedEvent?.Invoke(true);
    }

    private void HideQuitPopup() => alertService.Reference.HideInstant(OnUserClickedContinue);

    /// <summary>The back key closes an alert without any callback, and counts as staying.</summary>
    private void OnAlertHidden()
    {
        // The event belongs to the alert service, not to this popup, so the flag keeps the closing
        // of some other alert from counting as an answer.
        if (quitPopupOpen) OnUserClickedContinue();
    }

    private void OnUserClickedContinue()
    {
        (quitPopupOpen, quitPopupClosedFrame) = (false, Time.FrameCount);
        OnQuitPopupChangedEvent?.Invoke(false);
    }

    private void OnUserClickedQuit()
    {
        // A run that is given up banks nothing, so its credits go back into the day's allowance.
        mapleSpawningService.Reference.ClearCurrentRunPickedCredits();
        // The credits are cleared first, so whatever reacts to the death finds them already gone.
        gameplayService.Reference.Player.Die();
        quitPopupOpen = false;
        OnQuitPopupChangedEvent?.Invoke(false);
    }
}
