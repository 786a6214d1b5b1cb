/*
 * Runs a stage's waves as a chain of callbacks: StartNextWave creates a Wave, which starts its own
 * timeline and calls OnWaveComplete when it ends, and that schedules the next StartNextWave after
 * a short pause. When no wave is left, the stageComplete callback reports the end to the owner.
 * Both waits are kept as routines so that Stop can break the chain during a pause as well as
 * during a wave, without calling stageComplete.
 */
namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>Plays the waves of one stage, one after another.</summary>
public sealed class Stage(StageConfig stageData, Action stageComplete)
{
    private const float IntroSeconds = 2;
    private const float SecondsBetweenWaves = 0.2f;

    private Routine? introRoutine;
    private Routine? waitRoutine;
    private int enemiesRemoved;

    public delegate void OnStartedWaveDelegate(Stage stage, Wave wave);

    public delegate void OnCompletedWaveDelegate(Stage stage, Wave wave);

    public event OnStartedWaveDelegate? OnStartedWaveEvent;

    /// <summary>Raised for the last wave only.</summary>
    public event OnCompletedWaveDelegate? OnCompletedWaveEvent;

    /// <summary>Passing waves, a formation, or the swarm of a beaten boss.</summary>
    public enum Type
    {
        Clear = 0,
        Grid = 1,
        Boss = 2,
    }

    public StageConfig StageData => stageData;

    public int CurrentWaveIndex { get; private set; } = -1;

    public Wave? CurrentWave { get; private set; }

    /// <summary>Ships that come out of transformations count too, so it may pass 1.</summary>
    public float Progress => (float)enemiesRemoved / Math.Max(stageData.TotalEnemies, 1);

    public void StartWavesWithIntroWait() => introRoutine = Routine.WaitForSeconds(IntroSeconds, StartWaves);

    public void StartWaves() => StartNextWave();

    public void Stop()
    {
        Routine.StopAndClear(ref introRoutine);
        Routine.StopAndClear(ref waitRoutine);
        CurrentWave?.Stop();
    }

    public void EndCurrentWaveEvents() => CurrentWave?.EndCurrentStartedWaveTimeEvents();

    public void EnemyRemoved() => enemiesRemoved++;

    private void StartNextWave()
    {
        // The index starts at -1, so the first call plays wave 0; with three waves the fourth call
        // reaches 3 and ends the stage.
        if (++CurrentWaveIndex < stageData.Waves.Count)
        {
            CurrentWave = new(stageData.Waves[CurrentWaveIndex], OnWaveComplete);
            OnStartedWaveEvent?.Invoke(this, CurrentWave);
            return;
        }

        // CurrentWave is cleared last, so listeners and stageComplete can still read the final
        // wave. A stage without waves arrives here with no wave and skips the event.
        if (CurrentWave is not null) OnCompletedWaveEvent?.Invoke(this, CurrentWave);
        stageComplete();
        CurrentWave = null;
    }

    private void OnWaveComplete()
    {
        waitRoutine?.Stop();
        waitRoutine = Routine.WaitForSeconds(SecondsBetweenWaves, StartNextWave);
    }
}
