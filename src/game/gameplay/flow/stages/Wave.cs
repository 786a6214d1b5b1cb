using System.Collections;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.UI.Hud.Messages;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>Sends a wave's groups in on their timeline, and warns of those that come in low.</summary>
public sealed class Wave
{
    private const float WARNING_DELAY = 0.5f;

    /// <summary>A group that starts below this z comes at the fleet from the side or from behind.</summary>
    private const float WarnedBelow = 10;

    private readonly WaveEndCondition waveEndCondition;
    private readonly Routine updateRoutine;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<MessageDisplayController> messageService;

    /// <summary>The timeline starts at once.</summary>
    public Wave(WaveConfig waveData, Action waveComplete)
    {
        WaveData = waveData;
        waveEndCondition = new(waveComplete);
        updateRoutine = Routine.Start(Timeline(waveData.WaveTimeEvents));
    }

    public WaveConfig WaveData { get; }

    public void Stop()
    {
        updateRoutine.Stop();
        waveEndCondition.Stop();
    }

    /// <summary>The groups sent so far no longer count; those still to come do.</summary>
    public void EndCurrentStartedWaveTimeEvents() => waveEndCondition.Clear();

    private IEnumerator Timeline(IReadOnlyList<WaveTimeEventConfig> events)
    {
        int next = 0;
        float nextEventTime = events.Count > 0 ? events[0].Time : 0;
        Warning? warning = FindWarning(from: 0);
        if (warning is { Time: < WARNING_DELAY } early) nextEventTime += WARNING_DELAY - early.Time;

        for (float timer = 0; next < events.Count; timer += Time.Delta)
        {
            if (timer >= nextEventTime)
            {
                Fire(events[next].WaveEventConfig);
                if (++next == events.Count) break;
                nextEventTime += events[next].Time;
            }

            if (warning is { } pending && timer >= pending.Time)
            {
                messageService.Reference.ShowBorderWarning(pending.Side);
                warning = FindWarning(pending.EventIndex + 1);
            }

            yield return null;
        }

        waveEndCondition.AllWaveEventsDone();
    }

    private void Fire(WaveEventConfig config)
    {
        var spawner = new EnemySpawner(config, generateEnemies: true);
        if (spawner.IsValid()) waveEndCondition.AddEnemySpawner(spawner);
    }

    private Warning? FindWarning(int from)
    {
        for (int index = from; index < WaveData.WaveTimeEvents.Count; index++)
        {
            var (time, config) = WaveData.WaveTimeEvents[index];
            Spline? path = EnemySpawner.PlacePath(gameplayService.Reference, config, config.PathInitialPosition);
            if (path?.GetInitialPosition() is not { Z: < WarnedBelow } start) continue;

            return new(index, time, start.X >= 0 ? BorderWarningPosition.Right : BorderWarningPosition.Left);
        }

        return null;
    }

    /// <param name="Time">The event's own interval, though it is compared with the time since the wave began.</param>
    private readonly record struct Warning(int EventIndex, float Time, BorderWarningPosition Side);
}
