/*
 * Turns touches and play-state events into pausing and resuming. Entering a stage or a boss fight
 * allows pausing, while leaving a stage, entering hyperspace or dying forbids it and ends any
 * pause. Pause and Resume are the only places that switch IsPaused, the view and the time scale,
 * and they do so together before raising the event. OnDestroy detaches the handlers that OnCreate
 * attached, so a new subscription belongs in both.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Missions;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Hud;

/// <summary>Stops the run when the finger lifts, shows how far it has come, and lets it go on at the next touch.</summary>
public sealed class PauseController : Component
{
    /// <summary>
    /// Zero halts whatever runs on scaled time; anything that should move during a pause has to use
    /// real time.
    /// </summary>
    public const float PAUSED_TIME_SCALE = 0;

    [Authored] internal SceneObject pauseRoot = null!;
    [Authored] internal MissionProgressDisplay missionProgressDisplay = null!;
    [Authored] internal TextLocalization sectorNumberText = null!;
    [Authored] internal Label sectornameText = null!;
    [Authored] internal SceneObject infinityText = null!;
    [Authored] internal TextLocalization sectorProgressText = null!;
    [Authored] internal QuitButtonController quitButtonController = null!;

    private ServiceReference<BackgroundController> backgroundService;
    private ServiceReference<ITimeScaleController> timeScaleService;
    private ServiceReference<InputController> inputService;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<WarpSectorService> warpSectorService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<UIManager> uiManager;
    /// <summary>
    /// Whether a lifted finger or the quit popup may pause now. It is separate from IsPaused: it
    /// stays true during an ordinary pause, and OnApplicationPause can pause while it is false.
    /// </summary>
    private bool canPause;

    public delegate void OnPauseStatusChangedDelegate(PauseController pauseController, bool isPaused);

    /// <summary>Either value may come twice in a row.</summary>
    public event OnPauseStatusChangedDelegate? OnPauseStatusChangedEvent;

    /// <summary>True while the pause view is up.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Only during a run: anywhere else, no touch could reach the play field to end the pause.</summary>
    private bool CanForcePause =>
        gameStateMachine.Reference.CurrentState is PlayGameState && uiManager.Optional?.CurrentScreen is InGame;

    private GameplayController Gameplay => gameplayService.Reference;

    protected override void OnCreate()
    {
        PlayStateMachine play = Gameplay.PlayStateMachine;
        inputService.Reference.OnPointerDownEvent += OnPointerDown;
        inputService.Reference.OnPointerUpEvent += OnPointerUp;
        play.GetState<StagePlayState>().OnEnterEvent += EnablePause;
        play.GetState<StagePlayState>().OnExitEvent += DisablePause;
        // When a stage gives way to a boss, the stage's exit must be reported before this entry,
        // or DisablePause would have the last word and the fight could not be paused.
        play.GetState<BossPlayState>().OnEnterEvent += EnablePause;
        play.GetState<HyperspacePlayState>().OnEnterEvent += DisablePause;
        quitButtonController.OnQuitPopupChangedEvent += OnQuitPopupChangedEvent;
        Gameplay.Player.OnPlayerDiedEvent += OnPlayerDied;
        Gameplay.Player.OnPlayerRevivedEvent += OnPlayerRevived;
        // Hidden directly and not through Resume, so that no event is raised and the time scale is
        // left alone.
        pauseRoot.SetActive(false);
    }

    protected override void OnDestroy()
    {
        PlayStateMachine play = Gameplay.PlayStateMachine;
        inputService.Reference.OnPointerDownEvent -= OnPointerDown;
        inputService.Reference.OnPointerUpEvent -= OnPointerUp;
        play.GetState<StagePlayState>().OnEnterEvent -= EnablePause;
        play.GetState<StagePlayState>().OnExitEvent -= DisablePause;
        play.GetState<BossPlayState>().OnEnterEvent -= EnablePause;
        play.GetState<HyperspacePlayState>().OnEnterEvent -= DisablePause;
        quitButtonController.OnQuitPopupChangedEvent -= OnQuitPopupChangedEvent;
        Gameplay.Player.OnPlayerDiedEvent -= OnPlayerDied;
        Gameplay.Player.OnPlayerRevivedEvent -= OnPlayerRevived;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Goes by CanForcePause and not by canPause, so leaving the app also pauses a run at
        // moments when lifting the finger would not. Coming back does not resume; the next touch
        // does.
        if (paused && CanForcePause) Pause();
    }

    private static string[] AsParameters(int number) => [number.ToString(CultureInfo.InvariantCulture)];

    private void OnPointerDown(PointerEvent? eventData)
    {
        // Does not ask canPause, since a forced pause must also end at a touch.
        if (IsPaused) Resume();
    }

    private void OnPointerUp(PointerEvent? eventData)
    {
        if (canPause) Pause();
    }

    // A stage can still begin in the seconds between the last ship's loss and the game-over screen.
    private void EnablePause() => canPause = Gameplay.Player.IsAlive;

    private void DisablePause()
    {
        canPause = false;
        // Runs even when nothing is paused, so the time scale is reset and listeners are told
        // false each time.
        Resume();
    }

    private void OnPlayerDied(Player.DeathCause deathCause) => DisablePause();

    private void OnPlayerRevived() => canPause = true;

    private void OnQuitPopupChangedEvent(bool isActive)
    {
        missionProgressDisplay.SceneObject.SetActive(!isActive);
        // Closing the popup only brings the missions back. The pause stays as it is until a touch
        // ends it.
        if (!isActive) return;

        // With canPause set, opening the popup pauses, or refreshes a pause that is already up.
        // With it clear, a forced pause is lifted instead.
        if (canPause) Pause();
        else if (IsPaused) Resume();
    }

    private void Pause()
    {
        IsPaused = true;
        pauseRoot.SetActive(true);
        timeScaleService.Reference.SetTimeScale(PAUSED_TIME_SCALE);

        SectorController sectors = Gameplay.SectorController;
        // The text is given a function and not a number, so each call reads the sector number as
        // it is at that time.
        sectorNumberText.SetParametersHandler(() => AsParameters(sectors.SectorNumber));
        sectornameText.Text = backgroundService.Reference.GetGalaxyName().Localize().ToUpperInvariant();
        bool isInfinite = warpSectorService.Reference.GetWarpSector(sectors.Sector).IsInfinite;
        infinityText.SetActive(isInfinite);
        // Progress is a fraction shown as a whole percentage: 0.376 gives 38. An infinite sector
        // hides this text and shows infinityText in its place.
        sectorProgressText.SetParametersHandler(() => AsParameters(Scalar.RoundToInt(Gameplay.StageFlow.Progress * 100)));
        sectorProgressText.SceneObject.SetActive(!isInfinite);
        missionProgressDisplay.ShowMissionProgress();
        // Raised last, so that listeners find the view filled and the time already stopped.
        OnPauseStatusChangedEvent?.Invoke(this, true);
    }

    private void Resume()
    {
        IsPaused = false;
        pauseRoot.SetActive(false);
        timeScaleService.Reference.ResetTimeScale();
        OnPauseStatusChangedEvent?.Invoke(this, false);
    }
}
