/*
 * Takes a stage from start to finish as a series of timed steps: an intro wait, a config drawn
 * from StagesGenerator, a Stage that plays it, an outro wait, and a last wait until the player is
 * alive, after which the event completes. Each step is started by the callback of the one before
 * it, and its routine is stored so that Stop can cancel the flow wherever it stands. Wave events
 * of the current Stage are passed on with this flow added, so listeners need not subscribe anew
 * for each stage. Enemy removals go the other way, from EnemyManager into the current Stage's
 * progress.
 */
using System.Collections;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>The sector event that plays one stage, with a breath before and after it.</summary>
public sealed class StageFlow : GameEvent
{
    private const float BossProgress = 0.95f;
    private const float SwarmProgress = 0.99f;

    private ServiceReference<ConfigService> configService;
    private ServiceReference<StageEventBusService> stageEventBusService;
    private Routine? stageIntroRoutine;
    private Routine? stageOutroRoutine;
    private Routine? waitForPlayerAliveRoutine;

    public delegate void OnStartedStageDelegate(StageFlow flow, Stage stage);

    public delegate void OnCompletedStageDelegate(StageFlow flow, Stage stage);

    public delegate void OnStartedWaveDelegate(StageFlow flow, Stage stage, Wave wave);

    public delegate void OnCompletedWaveDelegate(StageFlow flow, Stage stage, Wave wave);

    public event OnStartedStageDelegate? OnStartedStageEvent;

    /// <summary>Raised only when the stage is replaced or stopped.</summary>
    public event OnCompletedStageDelegate? OnCompletedStageEvent;

    public event OnStartedWaveDelegate? OnStartedWaveEvent;
    public event OnCompletedWaveDelegate? OnCompletedWaveEvent;

    public StagesGenerator StagesGenerator => field ??= SceneObject.Get<StagesGenerator>();

    /// <summary>The running stage, or the last one during the boss fight or hyperspace that follows it.</summary>
    public Stage? CurrentStage { get; private set; }

    /// <summary>How far the run has come through its sector, from 0 to 1. The endless last sector has no progress.</summary>
    public float Progress
    {
        get
        {
            SectorController sectors = Gameplay.SectorController;
            if (CurrentStage is null || sectors.IsLastSector()) return 0;

            // A stage adds its share of the sector to what was already done: with
            // CurrentSectorProgress 0.4, ten gameplay events and half the ships gone, the result
            // is 0.4 + 0.5 / 10 = 0.45. The clamp is needed because a stage's own progress may
            // pass 1.
            return sectors.CurrentGameplayEvent switch
            {
                GameplayEvent.Hyperspace => 1,
                GameplayEvent.Boss => Gameplay.BossPlayController.Boss.IsOnSwarmEvent ? SwarmProgress : BossProgress,
                GameplayEvent.Stage =>
                    Scalar.Clamp01(sectors.CurrentSectorProgress + CurrentStage.Progress / sectors.TotalGameplayEvents),
                _ => 0,
            };
        }
    }

    private StageTimeConfig Timing => configService.Reference.Config.StageTimeConfig;

    public void StartStage()
    {
        // A second call during the intro wait restarts that wait, so only one stage begins.
        stageIntroRoutine?.Stop();
        stageIntroRoutine = Routine.WaitForSeconds(this, Timing.IntroStageWaitTime, BeginNextStage);
    }

    /// <summary>The ships stay in the field.</summary>
    public void Stop()
    {
        Routine.StopAndClear(ref stageIntroRoutine);
        Routine.StopAndClear(ref stageOutroRoutine);
        CurrentStage?.Stop();
        // This raises OnCompletedStageEvent for a stage that was cut short, but the bus's
        // stage-complete event and Complete are not reached.
        SetCurrentStage(null);
        Routine.StopAndClear(ref waitForPlayerAliveRoutine);
    }

    public void EndCurrentWaveEvents() => CurrentStage?.EndCurrentWaveEvents();

    protected override void StartGameEvent() => StartStage();

    protected override void OnCreate() => Gameplay.EnemyManager.OnEnemyRemovedEvent += OnEnemyRemoved;

    protected override void OnDestroy() => Gameplay.EnemyManager.OnEnemyRemovedEvent -= OnEnemyRemoved;

    private void BeginNextStage()
    {
        StageConfig config = StagesGenerator.GetNextStage();
        // Listeners on the bus hear of the new config while CurrentStage is still the previous
        // stage, or null after Stop.
        stageEventBusService.Reference.DispatchOnStageStartEvent(config);

        var stage = new Stage(config, () => StartOutro(config));
        // Subscribing comes before the waves are started, so that the first wave's start event is
        // passed on.
        SetCurrentStage(stage);
        stage.StartWavesWithIntroWait();
    }

    /// <summary>
    /// The config is captured here so that the completion event names the stage that was played.
    /// The wait for the player begins only once the outro time is over, and has its own field
    /// because the outro routine has ended by then.
    /// </summary>
    private void StartOutro(StageConfig config) => stageOutroRoutine = Routine.WaitForSeconds(
        this, Timing.OutroStageWaitTime,
        () => waitForPlayerAliveRoutine = Routine.Start(this, CompleteOncePlayerIsAlive(config)));

    private IEnumerator CompleteOncePlayerIsAlive(StageConfig config)
    {
        while (!Gameplay.Player.IsAlive) yield return null;
        stageEventBusService.Reference.DispatchOnStageCompleteEvent(config);
        Complete();
    }

    /// <summary>
    /// Swaps the stage and moves the wave listeners with it. The previous stage is unhooked first,
    /// and its completion is raised while CurrentStage still refers to it; the start event is
    /// raised after the swap. Null only detaches.
    /// </summary>
    private void SetCurrentStage(Stage? stage)
    {
        if (CurrentStage is { } previous)
        {
            previous.OnStartedWaveEvent -= OnStartedWave;
            previous.OnCompletedWaveEvent -= OnCompletedWave;
            OnCompletedStageEvent?.Invoke(this, previous);
        }

        CurrentStage = stage;
        if (stage is null) return;

        stage.OnStartedWaveEvent += OnStartedWave;
        stage.OnCompletedWaveEvent += OnCompletedWave;
        OnStartedStageEvent?.Invoke(this, stage);
    }

    private void OnStartedWave(Stage stage, Wave wave) => OnStartedWaveEvent?.Invoke(this, stage, wave);

    private void OnCompletedWave(Stage stage, Wave wave) => OnCompletedWaveEvent?.Invoke(this, stage, wave);

    /// <summary>
    /// A finished stage stays current until it is replaced, so ships removed during its outro still
    /// count towards it. With no stage the removal is ignored.
    /// </summary>
    private void OnEnemyRemoved(EnemyShip enemy) => CurrentStage?.EnemyRemoved();
}
