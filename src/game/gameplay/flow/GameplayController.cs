/*
 * Drives a run through two state machines: one for the game as a whole, and PlayStateMachine for
 * what happens within play. Starting or warping stores the sector and opens the intro;
 * IntroComplete then starts the stages and the sector, and StartStage, StartHyperspace and
 * StartBoss launch the single events. A death leads to the game over screen, a forced quit
 * straight to the menu. Continuing and resetting arrive as transition events of the game's
 * machine, subscribed in OnCreate.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Formation;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Social;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Gameplay.Flow;

/// <summary>The hub of a run: it starts, interrupts, continues and resets it, and hands out its pieces.</summary>
public sealed class GameplayController : Component
{
    /// <summary>
    /// Seconds between the death and the game over screen; a quit skips them.
    /// </summary>
    private const float GameOverDelay = 3.5f;

    [Authored] internal SectorController sectorController = null!;
    [Authored] internal StageFlow stageFlow = null!;
    [Authored] internal Player player = null!;
    [Authored] internal Hyperspace hyperSpace = null!;
    [Authored] internal BossPlayController bossPlayController = null!;
    [Authored] internal GridController gridController = null!;
    [Authored] internal SplineController splineController = null!;
    [Authored] internal FieldController fieldController = null!;
    [Authored] internal PickUpController pickUpController = null!;
    [Authored] internal DisplayRandomFriendImage displayRandomFriendImage = null!;
    [Authored] internal Camera camera = null!;

    private ServiceReference<UIManager> uiManagerService;
    private ServiceReference<InputController> inputService;
    private ServiceReference<ITimeScaleController> timeScaleService;
    private ServiceReference<StageEventBusService> stageEventBusService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<ShipFleet> shipFleet;
    /// <summary>
    /// Holds the pending game over, so that another death or a quit can cancel it.
    /// </summary>
    private Routine? gameOverRoutine;

    public delegate void WarpedToSectorDelegate(int sector);

    public event WarpedToSectorDelegate? OnWarpedToSectorEvent;

    public Player Player => player;
    public Camera Camera => camera;
    public SectorController SectorController => sectorController;
    public StageFlow StageFlow => stageFlow;
    public BossPlayController BossPlayController => bossPlayController;
    public GridController GridController => gridController;
    public SplineController SplineController => splineController;
    public FieldController FieldController => fieldController;
    public PickUpController PickUpController => pickUpController;
    public DisplayRandomFriendImage DisplayRandomFriendImage => displayRandomFriendImage;
    /// <summary>
    /// One instance serves every run of this component, so StartGame, continuing and resetting must
    /// each clear what the last fight left in it.
    /// </summary>
    public EnemyManager EnemyManager { get; } = new();
    public PlayStateMachine PlayStateMachine { get; } = new();
    public DamageTriggerController DamageTriggerController { get; } = new();

    /// <summary>The zero-based sector at which the current run began.</summary>
    public int StartingSector { get; private set; } = 1;

    /// <summary>
    /// Set together with StartingSector on both ways into a run, so a run from the beginning can't
    /// inherit the details of an earlier warp.
    /// </summary>
    public WarpType WarpType { get; private set; }

    public bool WasWarpVideoAdProposed { get; private set; }

    private GameStateMachine Game => gameStateMachine.Reference;

    private UIManager Screens => uiManagerService.Reference;

    /// <summary>
    /// The sector has to be stored before the run starts, because IntroComplete reads it later to
    /// choose where play begins.
    /// </summary>
    public void StartGameFromBegin()
    {
        (StartingSector, WarpType, WasWarpVideoAdProposed) = (0, WarpType.None, false);
        StartGame();
    }

    public void WarpToSector(int sector, WarpType type, bool wasVideoAdProposed)
    {
        (StartingSector, WarpType, WasWarpVideoAdProposed) = (sector, type, wasVideoAdProposed);
        var background = ServiceLocator.Get<BackgroundController>();
        background.HideBackground();
        background.ShowBackground(sector);
        StartGame();
        // Raised after StartGame, so listeners already find the new StartingSector and a run under
        // way.
        DispatchOnWarpedToSectorEvent(sector);
    }

    public void DispatchOnWarpedToSectorEvent(int sector) => OnWarpedToSectorEvent?.Invoke(sector);

    /// <summary>
    /// Second half of the start: StartGame leaves the player unable to shoot and no sector running
    /// until this is called.
    /// </summary>
    public void IntroComplete()
    {
        PlayStateMachine.DoTransition<IntroCompletePlayTransition>();
        player.SetAllowShooting(true);
        stageEventBusService.Reference.DispatchOnGameStartEvent();
        timeScaleService.Reference.ResumeGame();
        // The generator is set to the starting sector before that sector starts, as stages are
        // drawn from it. Listeners to the game start event have run before either.
        stageFlow.StagesGenerator.NewGameFromSector(StartingSector);
        sectorController.StartSector(StartingSector);
    }

    public void StartStage(Action completeCallback)
    {
        stageFlow.StartGameEvent(completeCallback);
        // Stages can follow one another, and then the machine is already in the stage state, so
        // the transition is made only when coming from another state.
        if (PlayStateMachine.CurrentState is not StagePlayState) PlayStateMachine.DoTransition<ToStagePlayTransition>();
    }

    public void StartHyperspace(Action completeCallback)
    {
        hyperSpace.StartGameEvent(completeCallback);
        PlayStateMachine.DoTransition<ToHyperspacePlayTransition>();
    }

    public void StartBoss(Action completeCallback)
    {
        bossPlayController.StartGameEvent(completeCallback);
        PlayStateMachine.DoTransition<ToBossPlayTransition>();
    }

    /// <summary>
    /// Both machines are asked because PlayStateMachine keeps its state after a death until the
    /// reset stops it; alone it could still report hyperspace on the game over screen.
    /// </summary>
    public bool IsInHyperspace() => Game.CurrentState is PlayGameState && PlayStateMachine.CurrentState is HyperspacePlayState;

    protected override void OnCreate()
    {
        Game.GetTransition<ResetGameTransition>().OnStartTransitionEvent += OnResetGameplay;
        Game.GetTransition<ContinueGameTransition>().OnEndTransitionEvent += OnContinueFired;
        player.OnPlayerDiedEvent += OnPlayerDied;
    }

    /// <summary>
    /// Mirrors OnCreate. The transitions belong to a shared service, which would otherwise go on
    /// calling this component after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        Game.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= OnResetGameplay;
        Game.GetTransition<ContinueGameTransition>().OnEndTransitionEvent -= OnContinueFired;
        player.OnPlayerDiedEvent -= OnPlayerDied;
    }

    /// <summary>
    /// Shared by both ways into a run. The player may not shoot during the intro, and the fleet is
    /// cleaned up before it is initialised again.
    /// </summary>
    private void StartGame()
    {
        Screens.BlockBackButton();
        Screens.ChangeScreenTo(ScreenReference.SCREEN_INTRO);
        Game.DoTransition<StartGameTransition>();
        EnemyManager.Reset();
        PlayStateMachine.Start();
        player.SetAllowShooting(false);
        shipFleet.Reference.CleanUp();
        shipFleet.Reference.Initialize();
    }

    private void OnPlayerDied(Player.DeathCause deathCause)
    {
        // Also for a quit: a game over that is still on its way would otherwise arrive in the menu.
        Routine.StopAndClear(ref gameOverRoutine);
        if (deathCause == Player.DeathCause.ForcedQuit) QuitGame();
        else gameOverRoutine = Routine.WaitForSeconds(GameOverDelay, ShowGameOver);
    }

    /// <summary>
    /// Progress is put into the save data before Save, so that the stored file includes it. Time
    /// stays paused until a continue or a later start resumes it.
    /// </summary>
    private void ShowGameOver()
    {
        IPlayerSaveDataService store = playerSaveDataService.Reference;
        store.PlayerSaveData.SetSectorProgress(sectorController.Sector, sectorController.CurrentSectorProgress);
        timeScaleService.Reference.PauseGame();
        store.Save();
        ReleasePointer();
        Game.DoTransition<DieGameTransition>();
        Screens.ChangeScreenTo(ScreenReference.SCREEN_GAMEOVER);
    }

    /// <summary>
    /// Walks the game through dying, ending and resetting in one go, without the delay and without
    /// recording sector progress. The reset transition's start event brings in OnResetGameplay,
    /// which clears the field.
    /// </summary>
    private void QuitGame()
    {
        timeScaleService.Reference.PauseGame();
        ReleasePointer();
        Game.DoTransition<DieGameTransition>();
        Game.DoTransition<EndGameTransition>();
        Screens.ClearOnBackButtonPressedEvent();
        // Undoes the pause above, so that the menu isn't entered with time stopped.
        timeScaleService.Reference.ResumeGame();
        Game.DoTransition<ResetGameTransition>();
        shipFleet.Reference.CleanUp();
        Screens.ClearScreenStack();
        Screens.AllowBackButton();
        Screens.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }

    /// <summary>
    /// Simulates lifting the finger. Without it, a finger held down at death would leave
    /// InputController.Pressing true and the last drag delta standing. In cruise mode the call is
    /// ignored.
    /// </summary>
    private void ReleasePointer() => inputService.Reference.OnPointerUp(new PointerEvent());

    /// <summary>
    /// Runs when the continue transition ends. Waves, enemies and active damage triggers are
    /// cleared before the ship comes back, so that it doesn't return into the situation that killed
    /// it.
    /// </summary>
    private void OnContinueFired()
    {
        timeScaleService.Reference.ResumeGame();
        Screens.ChangeScreenTo(ScreenReference.SCREEN_INGAME);
        stageFlow.EndCurrentWaveEvents();
        EnemyManager.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: true);
        DamageTriggerController.ClearActiveDamageTrigger();

        ShipFleet fleet = shipFleet.Reference;
        // Either the last ship returns or a newly chosen one is spawned; in the second case the
        // fleet must already hold a ship config.
        if (fleet.ForceUseLastShip) player.RespawnShipToContinue();
        else player.SpawnNewShipToContinue(fleet.NewPlayerShipConfig!);
    }

    /// <summary>
    /// Enemies go without explosions and without credit to the player, unlike on a continue. The
    /// play machine is stopped last, and StartGame starts it again.
    /// </summary>
    private void OnResetGameplay()
    {
        stageFlow.Stop();
        EnemyManager.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: false);
        player.ResetShip();
        player.SetSwingAxis(ShipSwing.SwingAxis.Z);
        pickUpController.ClearActivePickups();
        DamageTriggerController.ClearActiveDamageTrigger();
        PlayStateMachine.Stop();
    }
}
